/*
 * Declares the parameter records of the effect factories, each nested in the partial class of the
 * factory it belongs to. The Start methods of EffectManager fill them and pass them on as the
 * common base type, so a factory must be registered under the kind whose record it expects.
 */
using App.Battle;
using App.Vis;

namespace App.Effects;

// What the manager hands to each factory.

public sealed partial class AttackEffectFactory
{
    /// <summary>
    /// StartAttackEffect also takes a target but doesn't pass it on.
    /// </summary>
    public sealed record Param(Visual Attacker) : EffectFactoryParam;
}

public sealed partial class ImpactEffectFactory
{
    public sealed record Param(Visual Attacker, Visual Receiver) : EffectFactoryParam;
}

public sealed partial class SplashEffectFactory
{
    /// <summary>
    /// Carries a place instead of a receiver, since a splash isn't tied to one unit.
    /// </summary>
    public sealed record Param(Visual Attacker, float Position) : EffectFactoryParam;
}

public sealed partial class StaffAbilityEffectFactory
{
    public sealed record Param(Visual Source) : EffectFactoryParam;
}

public sealed partial class HexCircleEffectFactory
{
    /// <summary>
    /// The pivot is null unless the caller of StartHexCircleEffect names one.
    /// </summary>
    public sealed record Param(Visual Unit, Visual Owner, string? OptionalPivot) : EffectFactoryParam;
}

public sealed partial class FlashEffectFactory
{
    public sealed record Param(Visual Unit) : EffectFactoryParam;
}

public sealed partial class DyingEffectFactory
{
    public sealed record Param(Visual Unit) : EffectFactoryParam;
}

public sealed partial class TransparencyEffectFactory
{
    /// <summary>
    /// TransparencyEffect takes such values as shares of each sprite's own alpha: going from 1 to
    /// 0.5 brings a sprite of alpha 0.8 to 0.4.
    /// </summary>
    public sealed record Param(Visual Unit, float ValueFrom, float ValueTo, float Duration, bool DontInterpolate) : EffectFactoryParam;
}

public sealed partial class SummonEffectFactory
{
    public sealed record Param(Visual Unit, Visual Owner) : EffectFactoryParam;
}

public sealed partial class CastAbilityEffectFactory
{
    public sealed record Param(Visual Source, Visual? Target, EffectStats Stats) : EffectFactoryParam;
}

public sealed partial class AbilityComplexEffectFactory
{
    /// <summary>
    /// ComplexEffect keeps this record from Init onwards, so a spell can still read it after its
    /// start.
    /// </summary>
    public sealed record Param(Visual Source, Visual? Target, EffectStats Stats) : EffectFactoryParam;
}

public sealed partial class StatusEffectFactory
{
    public sealed record Param(Visual Target, string EffectName, string EffectId, bool StopOnVisualDamaged) : EffectFactoryParam;
}

public sealed partial class UnitCastEffectFactory
{
    /// <summary>Only the first <paramref name="TargetCount"/> targets count, and the next cast reuses the array.</summary>
    public sealed record Param(Visual Source, IVisualUnit[] Targets, string EffectName, string EffectId, int TargetCount)
        : EffectFactoryParam;
}

public sealed partial class WorldPositionFactory
{
    /// <summary>
    /// StartWorldPositionEffect leaves the directory and the id null unless they are given.
    /// </summary>
    public sealed record Param(string EffectName, string? EffectDir, string? Id, Vector3 Position, bool RandomYOnPath) : EffectFactoryParam;
}
