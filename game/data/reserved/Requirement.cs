namespace App.Data;

/// <summary>What a player must have reached or hold.</summary>
public sealed class Requirement
{
    public int Level { get; init; }

    public Dictionary<string, int> Items { get; init; } = [];

    public List<string> Missions { get; init; } = [];
}
