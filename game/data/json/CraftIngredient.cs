namespace App.Data.Json;

/// <summary>One line of a recipe or of a price in items.</summary>
public sealed class CraftIngredient
{
    public string MaterialNeeded { get; init; } = "";

    public int Amount { get; init; }
}
