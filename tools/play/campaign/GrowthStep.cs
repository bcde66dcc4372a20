using App.Data;
using App.User;

namespace Tools.Play;

/// <summary>The promotion or evolution that lifts a unit's level cap.</summary>
public sealed record GrowthStep(UnitInfo Unit, bool IsEvolution, Cost Cost)
{
    /// <summary>Null for a unit that is fully grown.</summary>
    public static GrowthStep? Next(UnitInfo unit, IData data) =>
        unit.Tier < data.Globals.MaxRarityTiers(unit) ? new(unit, IsEvolution: false, data.Utils.GetPromotionCost(unit))
        : unit.Definition.EvolvesInto != "" ? new(unit, IsEvolution: true, data.Utils.GetEvolutionCost(unit))
        : null;
}
