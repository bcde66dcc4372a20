using App.Battle;
using App.Vis;

namespace App.Effects;

/// <summary>A beam that grows from its owner's weapon until it is long enough to reach the opposing summoner.</summary>
public sealed class ScalingBeamEffect : BaseEffect
{
    private const float LengthWithoutTarget = 50;

    /// <summary>One unit long at a scale of one.</summary>
    public Transform ScalingPart = null!;

    /// <summary>World units a second.</summary>
    public float Speed;

    private bool isRunning;

    public override bool IsRunning() => isRunning;

    public override void Run() => StartRoutine(Grow(Subject!.Require<Visual>()));

    private IEnumerator<Wait> Grow(Visual caster)
    {
        isRunning = true;
        var muzzle = caster.Poi(Defs.Poi.Attack) ?? caster.Transform;
        var reach = Math.Abs(muzzle.Position.X - TargetX(caster));
        Owner.SetParent(muzzle.Owner);
        (Transform.LocalPosition, Transform.LocalScale) = (Vector3.Zero, Vector2.One);
        for (var length = 0f; length < reach;)
        {
            length += Speed * Time.Delta;
            ScalingPart.SetScaleX(length);
            yield return Wait.Frame;
        }
        isRunning = false;
    }

    private float TargetX(Visual caster)
    {
        var bodies = Context!.BattleVis.Manager.VisualEntities.Concat(Stage.Current.FindAll<Visual>());
        return bodies.FirstOrDefault(body => body.Side != caster.Side && body.Type == Visual.VisType.Character)?.Position
            ?? caster.Position + caster.Side.Direction() * LengthWithoutTarget;
    }
}
