namespace App.Data;

/// <summary>A price, in any mix of currencies and items.</summary>
public sealed class Cost
{
    /// <summary>Coins.</summary>
    public int Soft { get; set; }

    /// <summary>Gems.</summary>
    public int Hard { get; set; }

    public int Medals { get; set; }

    public int Stamina { get; set; }

    public int PvpStamina { get; set; }

    public Dictionary<string, int> Items { get; set; } = [];
}
