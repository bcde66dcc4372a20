/*
 * Carries the values of one enemy summoner; HealthModifier stays 0, not 1, when unset, and any
 * ability may be null.
 */
namespace App.Data;

/// <summary>An enemy summoner.</summary>
public sealed class EnemySummonerDefinition
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public float HealthModifier { get; init; }

    public bool Boss { get; init; }

    public string? Ability1 { get; init; }

    public string? Ability2 { get; init; }

    public string? Ability3 { get; init; }
}
