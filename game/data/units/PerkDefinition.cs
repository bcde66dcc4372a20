namespace App.Data;

/// <summary>A trait that a unit is born with or gains from a rune.</summary>
public sealed class PerkDefinition
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public bool Unique { get; init; }

    public string? ReplacesPerk { get; init; }

    public bool ShowInGUI { get; init; }
}
