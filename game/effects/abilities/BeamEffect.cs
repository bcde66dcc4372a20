/*
 * Queues a mark, a fade, a beam and a shake, each after its own delay, and draws nothing itself.
 * Direct fixes the landing point once, before queuing, so the mark and the beam meet even though
 * the lane is random. The mark, fade and shake are skipped when their template is null.
 */
using App.Battle;
using App.Vis;
using Lib.Vis;

namespace App.Effects;

/// <summary>A spell from the sky: a mark on the ground, a darkened field, the beam and a shake.</summary>
public sealed class BeamEffect : TimedAbilityEffect
{
    private const float DarkSeconds = 2;
    private const int FadeBehindBeam = 100;

    /// <summary>How far beyond its target the beam strikes.</summary>
    public float EffectPositionOffset;

    public int EffectSortingOrder;
    public Template BeamTemplate = null!;
    public Template? FadeEffect, TargetTemplate, ShakeEffectTemplate;
    public float FadeEffectDelay, TargetEffectDelay, BeamEffectDelay, ShakeEffectDelay;

    protected override float Duration => 3;

    protected override void Direct(Context context)
    {
        var side = Side;
        // Without a cast parameter the beam lands on TargetX itself.
        var offset = Param is null ? 0 : side.Direction() * EffectPositionOffset;
        var position = new Vector2(TargetX + offset, context.RandomLaneY());
        if (TargetTemplate is { } mark)
            After(TargetEffectDelay, () => context.StartAt(mark, position, side));
        if (FadeEffect is { } fade)
            After(FadeEffectDelay, () => StartFadeOutEffect(context, fade));
        After(BeamEffectDelay, () => context.StartAt(BeamTemplate, position, side, EffectSortingOrder));
        if (ShakeEffectTemplate is { } shake)
            After(ShakeEffectDelay, () => context.Effects.Add(context.Copy(shake)));
    }

    private void StartFadeOutEffect(Context context, Template template)
    {
        var fade = (FadeEffect)context.Copy(template);
        // The fade sits 100 orders behind the beam: with an EffectSortingOrder of 300 it gets 200,
        // so the beam isn't darkened along with the field.
        Utils.SetSortingOrderOffset(EffectSortingOrder - FadeBehindBeam, fade.Owner);
        context.Effects.Add(fade);
        fade.FadeInAfter = DarkSeconds;
    }
}
