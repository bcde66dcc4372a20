namespace App.Data;

/// <summary>One level of a summoner upgrade line.</summary>
public sealed class UserUpgrade
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public string Icon { get; init; } = "";

    public string Value { get; init; } = "";

    public string Type { get; init; } = "";

    public string Tree { get; init; } = "";

    /// <summary>The player level it requires.</summary>
    public int Level { get; init; }

    public Cost Cost { get; init; } = new();

    public int UpgradeSlot { get; init; }

    public int Order { get; init; }
}
