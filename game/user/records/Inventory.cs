namespace App.User;

/// <summary>What the player holds, as counts by id.</summary>
public sealed class Inventory
{
    public Dictionary<string, int> Items { get; set; } = [];

    public Dictionary<string, int> Treasures { get; set; } = [];
}
