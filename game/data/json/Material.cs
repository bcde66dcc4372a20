/*
 * Keeps an item's kind and use as raw text, which EconomyConverter.ConvertItems parses into the
 * enums of an ItemDefinition.
 */
namespace App.Data.Json;

/// <summary>An item as the file writes it.</summary>
public sealed class Material
{
    public string Id { get; init; } = "";

    public int Level { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public string IconName { get; init; } = "";

    public float Probability { get; init; }

    public string Rarity { get; init; } = "";

    /// <summary>
    /// Must be the exact name or number of a LootTypes value; null or an unknown name becomes None
    /// without an error.
    /// </summary>
    public string? Type { get; init; }

    public int CraftingCosts { get; init; }

    public string? UseType { get; init; }

    public string Value { get; init; } = "";

    public string? Useable { get; init; }
}
