namespace App.Data;

/// <summary>The range a power score runs through, from the first level to the last.</summary>
public sealed class MinionBase
{
    public float BaseValue { get; init; }

    public float EndValue { get; init; }
}
