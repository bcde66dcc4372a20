namespace App.Data.Json;

/// <summary>A consumable as the file writes it.</summary>
public sealed class Consumable
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";
}
