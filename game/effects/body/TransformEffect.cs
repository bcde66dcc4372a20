using App.Vis;
using Engine.Drawing;
using Lib.Vis;

namespace App.Effects;

/// <summary>Shows another object in place of its owner's body until it is cancelled.</summary>
public sealed class TransformEffect : BaseEffect
{
    public Template TargetMorphTemplate = null!;

    /// <summary>The scale of the hidden body, from which marks and the health bar still hang.</summary>
    public float VisualScale = 1;

    public float TargetMorphDelay;

    private Visual? visual;
    private SceneObject? targetMorphGo;
    private Vector2 visualOriginalScale;

    public override void Run()
    {
        visual = Subject!.Require<Visual>();
        visualOriginalScale = visual.Transform.LocalScale;
        targetMorphGo = Context!.ResourceManager.Instantiate(TargetMorphTemplate);
        targetMorphGo.Transform.LocalScale = targetMorphGo.Transform.LocalScale with { X = visualOriginalScale.X };
        Utils.SetSortingOrderOffsetAbove(visual.Owner, targetMorphGo, Staging.AboveFloor);
        targetMorphGo.Active = false;
        Update();

        visual.Owner.SetSpriteRenderers(false);
        visual.Transform.LocalScale = new Vector2(VisualScale);
        After(TargetMorphDelay, ShowTransformedObject);
        base.Run();
    }

    public override bool Stop()
    {
        targetMorphGo?.Destroy();
        if (visual.IsAlive())
        {
            visual.Owner.SetSpriteRenderers(true);
            // Fear or mind control may have turned the body round meanwhile.
            visual.Transform.LocalScale = visualOriginalScale * new Vector2(float.CopySign(1, visual.Transform.LocalScale.X), 1);
        }
        (visual, targetMorphGo) = (null, null);
        return base.Stop();
    }

    protected override void Update()
    {
        if (visual.IsAlive() && targetMorphGo.IsAlive())
            targetMorphGo.Transform.Position = new Vector3(visual.Position, visual.PositionY, 0);
    }

    private void ShowTransformedObject() => targetMorphGo?.Active = true;
}
