namespace App.Data;

/// <summary>A new player's belongings, grouped by kind.</summary>
public sealed class StartingGear
{
    public int SC { get; init; }

    public int HC { get; init; }

    public Dictionary<string, int> Minions { get; init; } = [];

    public Dictionary<string, int> Consumables { get; init; } = [];
}
