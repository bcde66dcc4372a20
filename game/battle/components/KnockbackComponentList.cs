using Lib.ECS;

namespace App.Battle;

/// <summary>The running knock-back. The record outlasts the movement and so makes its bearer immune to the next one for a while.</summary>
public sealed class KnockbackComponentList(EntityManager manager) : SmallComponentList<KnockbackInfo>("StatusKnockback", manager);

/// <summary>When a knock-back began, how far it goes and how much of that is left.</summary>
public sealed record KnockbackInfo(int StartTime, float Distance)
{
    public float RemainingDistance { get; set; } = Distance;
}
