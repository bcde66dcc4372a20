namespace App.Data.Json;

/// <summary>A battlefield: its length and scenery.</summary>
public sealed class EnvDefinition
{
    public int Length { get; init; }

    public string Environment { get; init; } = "";
}
