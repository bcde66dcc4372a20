using App.Data;

namespace App.Screens.Units;

/// <summary>The requirements of a unit's evolution.</summary>
public sealed class EvolutionItemsController : RequirementsController
{
    public ConditionView TierCondition = null!;

    /// <summary>An evolution for which the game data has no cost is never possible.</summary>
    private Cost? EvolveCost => User.Data.UnitEvolutions.GetValueOrDefault(Unit.Definition.EvolvesInto);

    public override void Init() => ShowCost(EvolveCost ?? new Cost(), "BtnEvolveIngredient_");

    protected override bool Check()
    {
        var topTier = User.Data.Globals.MaxRarityTiers(Unit);
        TierCondition.Show(Unit.Tier == topTier, Context.Text("STR_EVOLVE_HINT", "tier", $"{topTier}"));
        return EvolveCost is not null && User.Data.Utils.CanEvolveUnit(Unit, User);
    }
}
