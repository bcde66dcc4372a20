/*
 * Holds a raw summon bundle until EconomyConverter.ConvertSummonBundles turns it into a
 * SummonDefinition, whose id comes from the dictionary key.
 */
namespace App.Data.Json;

/// <summary>A summon bundle as the file writes it.</summary>
public sealed class BundleDefinition
{
    public int AmountOFMinions { get; init; }

    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public int HC { get; init; }

    public int SC { get; init; }

    /// <summary>
    /// The converter lines the five weights up from common to legendary, whatever their order here,
    /// and a weight of 0 rules out that star count.
    /// </summary>
    public float WeightCommon { get; init; }

    public float WeightEpic { get; init; }

    public float WeightLegendary { get; init; }

    public float WeightRare { get; init; }

    public float WeightUncommon { get; init; }

    public int AmountOfFixedReward { get; init; }

    public int FixedStarMinion { get; init; }
}
