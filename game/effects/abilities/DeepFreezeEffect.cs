using App.Vis;

namespace App.Effects;

/// <summary>Starts one picture at its target, on the near half of the path, and is done.</summary>
public sealed class DeepFreezeEffect : TimedAbilityEffect
{
    public Template EffectTemplate = null!;

    protected override float Duration => 0;

    protected override void Direct(Context context)
    {
        var (position, side) = (new Vector2(TargetX, context.RandomLaneY(from: 0.5f)), Side);
        After(0, () => context.StartAt(EffectTemplate, position, side, Staging.AboveUnits));
    }
}
