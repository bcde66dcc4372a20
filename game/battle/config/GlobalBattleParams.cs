namespace App.Battle;

/// <summary>The tuning values of every battle. Times are in milliseconds.</summary>
public sealed record GlobalBattleParams
{
    public const int PvpEnrageTimer = 300_000;

    public int AuraTickMs { get; init; } = 1000;

    public float SlowFactor { get; init; } = 0.3f;

    public float HasteFactor { get; init; } = 0.25f;

    public float BerserkFactor { get; init; } = 0.5f;

    public int PoisonTickMs { get; init; } = 1000;

    /// <summary>The share of a unit's full health that one tick takes.</summary>
    public float PoisonHealthPercent { get; init; } = 0.05f;

    public float KnockbackDurationPerDistance { get; init; } = 50;

    public float KnockbackBaseDuration { get; init; } = 75;

    /// <summary>How long after its movement a knock-back protects from the next.</summary>
    public int KnockbackImmunityPeriod { get; init; } = 2000;
}
