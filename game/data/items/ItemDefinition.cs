namespace App.Data;

/// <summary>An inventory item.</summary>
public sealed class ItemDefinition
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public string IconName { get; init; } = "";

    public LootTypes ItemType { get; init; }

    public string Rarity { get; init; } = "";

    public int Level { get; init; }

    public float Probability { get; init; }

    public int CraftingCost { get; init; }

    public UseableItemClasses Useable { get; init; }

    public UseableItemTypes UseType { get; init; }

    /// <summary>What a use gives, as text: an amount of experience, a perk id.</summary>
    public string UseValue { get; init; } = "";
}
