namespace App.Data;

/// <summary>A comparison that unlocks or locks a quest.</summary>
public sealed class ConditionDefinition
{
    public string Type { get; init; } = "";

    public string Op { get; init; } = "";

    public string Value { get; init; } = "";
}
