namespace App.Data;

/// <summary>One player level: the experience it takes and what it gives.</summary>
public sealed class UserLevelDefinition
{
    public int XPNeeded { get; init; }

    public int SC { get; init; }

    public int HC { get; init; }

    public string? ItemReward { get; init; }

    public int Amount { get; init; }

    public int Health { get; set; }
}
