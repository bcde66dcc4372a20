namespace App.Data;

/// <summary>Stat and experience tables of units.</summary>
public sealed class UnitStatsProgression
{
    /// <summary>One row per star count, one star first.</summary>
    public List<Tiered> Tiers { get; init; } = [];

    /// <summary>The values of one star count, level 1 first.</summary>
    public sealed class Tiered
    {
        public List<int> Damage { get; init; } = [];

        public List<int> Health { get; init; } = [];

        public List<int> Xp { get; init; } = [];
    }
}
