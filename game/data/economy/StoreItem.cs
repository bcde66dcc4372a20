namespace App.Data;

/// <summary>One entry of a shop list. Each price counts only when above 0.</summary>
public sealed class StoreItem
{
    /// <summary>How many of <see cref="Value"/> one purchase gives.</summary>
    public int Amount { get; init; }

    public bool Flag { get; init; }

    public int HC { get; init; }

    public int HCDiscount { get; init; }

    public int MedalDiscounet { get; init; }

    public int Medals { get; init; }

    public int Order { get; init; }

    public int SC { get; init; }

    public int SCDiscount { get; init; }

    /// <summary>The id of what is sold.</summary>
    public string Value { get; init; } = "";

    public string IconName { get; init; } = "";

    /// <summary>The item that pays for the entry, <see cref="ItemAmount"/> at a time.</summary>
    public string Item { get; init; } = "";

    public int ItemAmount { get; init; }

    public int ItemDiscount { get; init; }

    public string Type { get; set; } = "";
}
