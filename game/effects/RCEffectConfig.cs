/*
 * Builds the table that EffectManager copies at construction and searches each time it starts an
 * effect. The keys are the same Defs.Eff constants that its Start methods pass, so a kind removed
 * here makes the matching start throw.
 */
using App.Vis;

namespace App.Effects;

/// <summary>The kinds of effect that a battle can start.</summary>
public static class RCEffectConfig
{
    /// <summary>
    /// Each call creates new factories, so two configs share none. A key written twice in this
    /// initializer would silently keep the later factory.
    /// </summary>
    public static EffectManager.Config Create() => new()
    {
        Factories =
        {
            [Defs.Eff.Flash] = new FlashEffectFactory(),
            [Defs.Eff.Die] = new DyingEffectFactory(),
            [Defs.Eff.Impact] = new ImpactEffectFactory(),
            [Defs.Eff.Splash] = new SplashEffectFactory(),
            [Defs.Eff.Transparency] = new TransparencyEffectFactory(),
            [Defs.Eff.Hex] = new HexCircleEffectFactory(),
            [Defs.Eff.Summon] = new SummonEffectFactory(),
            [Defs.Eff.Cast] = new CastAbilityEffectFactory(),
            [Defs.Eff.StaffAbility] = new StaffAbilityEffectFactory(),
            [Defs.Eff.AbilityComplex] = new AbilityComplexEffectFactory(),
            [Defs.Eff.AnimState] = new FromAnimationEffectFactory(),
            [Defs.Eff.Attack] = new AttackEffectFactory(),
            [Defs.Eff.Status] = new StatusEffectFactory(),
            [Defs.Eff.UnitCast] = new UnitCastEffectFactory(),
            [Defs.Eff.WorldPosition] = new WorldPositionFactory(),
        },
    };
}
