using App.Data;
using App.User;

namespace App.Screens.Units;

/// <summary>The requirements of a unit's evolution.</summary>
public sealed class EvolutionItemsController : RequirementsController
{
    [RunTime]
    public Action? OnEvolveClick { get; set; }

    /// <summary>An evolution for which the game data has no cost is never possible.</summary>
    private Cost? EvolveCost => User.Data.UnitEvolutions.GetValueOrDefault(Unit.Definition.EvolvesInto);

    public override void Init() => ShowCost(EvolveCost ?? new Cost(), "BtnEvolveIngredient_");

    public bool CanEvolve(UnitInfo unit) => EvolveCost is not null && User.Data.Utils.CanEvolveUnit(unit, User);

    public void EvolveClick() => OnEvolveClick?.Invoke();

    protected override bool IsPossible()
    {
        var topTier = User.Data.Globals.MaxRarityTiers(Unit);
        Require<EvolutionItemsView>().TierCondition.Show(Unit.Tier == topTier, Context.Text("STR_EVOLVE_HINT", "tier", $"{topTier}"));
        return CanEvolve(Unit);
    }
}
