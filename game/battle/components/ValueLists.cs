using Lib.ECS;

namespace App.Battle;

// The lists that only hold a value. The store finds a list by its class, so each has one.

/// <summary>Milliseconds until the running attack lands.</summary>
public sealed class AttackingComponentList(EntityManager manager) : ComponentList<int>("Attacking", manager);

/// <summary>Hit points. Losing this component is the moment of death.</summary>
public sealed class HealthComponentList(EntityManager manager) : ComponentList<int>("Health", manager);

/// <summary>The definition of a spell, a consumable or a running effect.</summary>
public sealed class EffectStatsComponentList(EntityManager manager) : ComponentList<EffectStats>("EffectStats", manager);

/// <summary>The place along the battlefield.</summary>
public sealed class PositionComponentList(EntityManager manager) : ComponentList<float>("Position", manager);

/// <summary>The fighting stats of a unit, a projectile or a button.</summary>
public sealed class StatsComponentList(EntityManager manager) : ComponentList<UnitStats>("Stats", manager);

/// <summary>The entity being attacked or aimed at.</summary>
public sealed class TargetComponentList(EntityManager manager) : ComponentList<int>("Target", manager);

/// <summary>The side an entity fights for at present.</summary>
public sealed class TeamComponentList(EntityManager manager) : ComponentList<CombatSide>("Team", manager);

/// <summary>The on-screen body.</summary>
public sealed class VisualPositionComponentList(EntityManager manager) : ComponentList<IVisualUnit>("VisualPosition", manager);

/// <summary>The champion that a friend button offers.</summary>
public sealed class FriendComponentList(EntityManager manager) : ComponentList<FriendAssist>("Friend", manager);

/// <summary>The running stun, or the time a corpse lies.</summary>
public sealed class StunnedComponentList(EntityManager manager) : ComponentList<Stunned>("Stunned", manager);

/// <summary>Two clock times in milliseconds.</summary>
public readonly record struct Stunned(int Start, int End);

/// <summary>The current movement order.</summary>
public sealed class MovingComponentList(EntityManager manager) : ComponentList<Movement>("Moving", manager);

/// <summary>The speed is in distance per millisecond, signed by direction.</summary>
public record struct Movement(float Speed, float Destination)
{
    /// <summary>Walking towards the opposing end of the field.</summary>
    public static Movement Forward(CombatSide side, float speed) => new(side.Direction() * speed, side.Horizon());
}

/// <summary>A projectile's flight.</summary>
public sealed class ProjectileComponentList(EntityManager manager) : ComponentList<ProjectileData>("Projectile", manager);

/// <summary>Where a projectile flies to, where it was in the step before, and who fired it from where.</summary>
public record struct ProjectileData(float TargetPos, float Previous, bool Penetrating, int Source, float SourcePos);

/// <summary>The state of a running effect.</summary>
public sealed class EffectProgressComponentList(EntityManager manager) : ComponentList<EffectProgress>("EffectProgress", manager);

/// <summary>The clock time an effect began, and a counter whose meaning belongs to the effect's logic.</summary>
public record struct EffectProgress(int StartTime, int Progress);
