namespace App.Data;

/// <summary>A summon bundle: a draw of random units.</summary>
public sealed class SummonDefinition
{
    public string Id { get; init; } = "";

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    /// <summary>Units per draw.</summary>
    public int Amount { get; init; }

    public Cost Cost { get; init; } = new();

    public int MinStar { get; init; }

    public int MaxStar { get; init; }

    public int FixedStar { get; init; }

    public int FixedAmount { get; init; }

    /// <summary>Draw weights from common to legendary.</summary>
    public float[] Weights { get; init; } = [];
}
