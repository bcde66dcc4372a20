using System.Text.Json.Serialization;

namespace Server;

/// <summary>A unit that a player owns.</summary>
internal sealed class Unit : IOwnedUnit
{
    public required string Id { get; init; }

    public required string DefinitionId { get; set; }

    /// <summary>Bound when the player is read.</summary>
    [JsonIgnore]
    public UnitDefinition Definition { get; set; } = null!;

    public int Level { get; set; } = 1;

    public int CurrentXp { get; set; }

    public int Tier { get; set; } = 1;

    /// <summary>Perks from runes, oldest first.</summary>
    public List<string> Perks { get; init; } = [];
}
