namespace App.Data.Json;

/// <summary>A unit of a developer's test team.</summary>
public sealed class OverrideTeamUnit
{
    public string Minion { get; init; } = "";

    public bool InParty { get; init; }

    public int Level { get; init; }

    public string? Perk1 { get; init; }

    public string? Perk2 { get; init; }

    public string? Perk3 { get; init; }
}
