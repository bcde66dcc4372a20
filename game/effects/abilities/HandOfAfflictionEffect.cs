/*
 * Queues a shrunken ground mark and a hand, both at one point chosen up front so that they share
 * the random lane. Only the mark is remembered, so Stop cancels the mark and leaves a started hand
 * to run on its own.
 */
using App.Vis;

namespace App.Effects;

/// <summary>Marks the ground under its target for a second, and sends a hand after it.</summary>
public sealed class HandOfAfflictionEffect : TimedAbilityEffect
{
    private const float MarkScale = 0.7f;

    public Template TargetTemplate = null!, HandTemplate = null!;
    public float TargetEffectDelay, HandEffectDelay;

    private BaseEffect? baseTargetEffect;

    protected override float Duration => 1;

    public override bool Stop()
    {
        if (baseTargetEffect is not null)
            EffectManager!.Cancel(baseTargetEffect);
        baseTargetEffect = null;
        return base.Stop();
    }

    protected override void Direct(Context context)
    {
        var (position, side) = (new Vector2(TargetX, context.RandomLaneY()), Side);
        After(TargetEffectDelay, () =>
        {
            // This cue can come due after Stop, when nothing would be left to cancel the mark.
            if (!Owner.Active)
                return;
            baseTargetEffect = context.StartAt(TargetTemplate, position, side);
            baseTargetEffect.Transform.LocalScale *= MarkScale;
        });
        After(HandEffectDelay, () => context.StartAt(HandTemplate, position, side));
    }
}
