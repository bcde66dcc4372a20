namespace App.Data;

/// <summary>What earns one star of a mission.</summary>
public sealed class StarCondition
{
    public string Type { get; init; } = "";

    public string Value { get; init; } = "";
}
