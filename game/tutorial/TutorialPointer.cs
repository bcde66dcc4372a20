using Engine.Input;
using Engine.Ui;

namespace App.Tutorials;

/// <summary>The hand that shows where to click. It stays on the middle of its target, also while a list scrolls or is laid out.</summary>
public sealed class TutorialPointer : Component
{
    /// <summary>The room in pixels that the hand needs beside and above its fingertip.</summary>
    private const float Reach = 130;

    /// <summary>Raised when the hand is destroyed, which it is at the latest with its target.</summary>
    public event Action? Gone;

    public SceneObject? Target { get; private set; }

    public void PointAt(SceneObject target)
    {
        Target = target;
        if (Get<LayoutRect>() is null)
            Owner.OnLayer(target.Layer);
        OnLateUpdate();
    }

    protected override void OnDestroy() => Gone?.Invoke();

    protected override void OnLateUpdate()
    {
        if (Target is not null && !Target.IsAlive())
            Owner.Destroy();
        if (!Target.IsAlive())
            return;

        var area = Target.Get<LayoutRect>()?.WorldRect ?? Target.GetInChildren<Collider>()?.Bounds;
        Transform.Position = area?.Center.WithZ() ?? Target.Transform.Position;

        // On a wide button it keeps clear of the caption.
        if (area is { Width: var width, Height: var height } && width > 2 * height)
            Transform.Position += new Vector3(0, height / 4, 0);

        // Near an edge of the screen the hand comes from the other side.
        if (Get<LayoutRect>()?.ScreenRect.Center is not { } tip)
            return;

        var side = tip.X switch { < Reach => -1, > Stage.Width - Reach => 1, _ => Transform.LocalScale.X };
        Owner.Scaled(side, tip.Y > Stage.Height - Reach ? -1 : 1);
    }
}
