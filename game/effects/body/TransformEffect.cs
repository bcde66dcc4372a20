using App.Vis;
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
        Utils.SetSortingOrderOffsetAbove(visual.Owner, targetMorphGo, Staging.AboveFloor);
        targetMorphGo.Active = false;

        visual.Owner.SetSpriteRenderers(false);
        visual.Transform.LocalScale = new Vector2(VisualScale);
        Update();
        After(TargetMorphDelay, ShowTransformedObject);
        base.Run();
    }

    public override bool Stop()
    {
        targetMorphGo?.Destroy();
        if (visual.IsAlive())
        {
            visual.Owner.SetSpriteRenderers(true);
            visual.Transform.LocalScale = TurnedScale(visual);
        }
        (visual, targetMorphGo) = (null, null);
        return base.Stop();
    }

    protected override void Update()
    {
        if (!visual.IsAlive() || !targetMorphGo.IsAlive())
            return;

        targetMorphGo.Transform.Position = new Vector3(visual.Position, visual.PositionY, 0);
        targetMorphGo.Transform.SetScaleX(TurnedScale(visual).X);
    }

    /// <summary>The body's own scale, mirrored if fear or mind control has turned it round meanwhile.</summary>
    private Vector2 TurnedScale(Visual body) => visualOriginalScale * new Vector2(float.CopySign(1, body.Transform.LocalScale.X), 1);

    private void ShowTransformedObject() => targetMorphGo?.Active = true;
}
