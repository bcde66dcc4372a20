namespace App.Data;

/// <summary>A one-shot power taken into battle.</summary>
public sealed class ConsumableDefinition
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";
}
