namespace App.Data;

/// <summary>What a quest counts, and how far.</summary>
public sealed class TaskDefinition
{
    public string Type { get; init; } = "";

    public int Count { get; init; }

    public string? Param { get; init; }
}
