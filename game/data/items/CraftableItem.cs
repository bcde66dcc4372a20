namespace App.Data;

/// <summary>The recipe of an item.</summary>
public sealed class CraftableItem
{
    public string Id { get; init; } = "";

    public Dictionary<string, int> Ingredients { get; init; } = [];
}
