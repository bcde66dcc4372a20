using Engine.Input;
using Engine.Ui;

namespace App.Tutorials;

/// <summary>The hand that shows where to click. It stays on the middle of its target, also while a list scrolls or is laid out.</summary>
public sealed class TutorialPointer : Component
{
    public SceneObject? Target { get; private set; }

    public void PointAt(SceneObject target)
    {
        Target = target;
        if (Get<LayoutRect>() is null)
            Owner.OnLayer(target.Layer);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (!Target.IsAlive())
            return;

        var area = Target.Get<LayoutRect>()?.WorldRect ?? Target.GetInChildren<Collider>()?.Bounds;
        Transform.Position = area?.Center.WithZ() ?? Target.Transform.Position;
    }
}
