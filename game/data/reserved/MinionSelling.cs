namespace App.Data;

/// <summary>Factors on the sell price of units.</summary>
public sealed class MinionSelling
{
    public Dictionary<string, float> Modifiers { get; init; } = [];
}
