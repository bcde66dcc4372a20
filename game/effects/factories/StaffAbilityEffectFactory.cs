/*
 * Places the prototype's ability effect and, where the body has an "ability" point, hangs it from
 * there.
 */
using App.Vis;

namespace App.Effects;

/// <summary>Lights up a summoner's staff.</summary>
public sealed class StaffAbilityEffectFactory : EffectFactory<StaffAbilityEffectFactory.Param>
{
    protected override IEffect? Create(Param param, Context context)
    {
        var source = param.Source;
        if (source.Prototype.AbilityEffect is not { } template)
            return null;
        // The zero position matters once the effect is parented: without keepWorldPose it is read
        // relative to the staff.
        var effect = Place(template, Vector3.Zero, source, owner: source, above: source, context);
        if (source.Poi("ability") is { } staff)
            effect.Owner.SetParent(staff.Owner, keepWorldPose: false);
        return effect;
    }

    public sealed record Param(Visual Source) : EffectFactoryParam;
}
