/*
 * Holds the texts and figures of a spell level, fixed at construction except for VisualLevel,
 * which can be set later.
 */
namespace App.Data;

/// <summary>One level of a summoner spell.</summary>
public sealed class SpellDefinition
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public int VisualLevel { get; set; }

    public float Value { get; init; }

    public float Time { get; init; }

    public float Cooldown { get; init; }

    public float Area { get; init; }
}
