namespace App.Data.Json;

/// <summary>An enemy unit of a mission.</summary>
public sealed class MinionSpawn
{
    public float Cooldown { get; init; }

    /// <summary>Added to the mission's level.</summary>
    public int LevelBonus { get; init; }

    public string Minion { get; init; } = "";

    /// <summary>Marks a boss.</summary>
    public bool ShowHealthbar { get; init; }

    public string? Perk1 { get; init; }

    public string? Perk2 { get; init; }

    public string? Perk3 { get; init; }
}
