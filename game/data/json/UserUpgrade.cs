namespace App.Data.Json;

/// <summary>A summoner upgrade level as the file writes it.</summary>
public sealed class UserUpgrade
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public string Icon { get; init; } = "";

    public int Level { get; init; }

    public int SC { get; init; }

    public int HC { get; init; }

    public string Type { get; init; } = "";

    public string? Tree { get; init; }

    public string Value { get; init; } = "";

    public int UpgradeSlot { get; init; }

    /// <summary>The position in its line, or 0 to go by the number in the id.</summary>
    public int Order { get; init; }
}
