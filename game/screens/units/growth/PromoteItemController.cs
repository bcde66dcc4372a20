/*
 * Shows the cost of one target tier, which Init must set, and allows the promotion only while that
 * tier is the unit's next.
 */
using App.User;

namespace App.Screens.Units;

/// <summary>The requirements of a unit's next tier.</summary>
public sealed class PromoteItemController : RequirementsController
{
    private int tier;

    [RunTime]
    public Action? OnPromoteClick { get; set; }

    public void Init(int targetTier)
    {
        tier = targetTier;
        ShowCost(User.Data.UnitPromotions[Unit.DefinitionId][tier], $"BtnTierIngredient{tier}_");
    }

    /// <summary>
    /// With a target of 4, a unit of tier 3 may pass, but once it is tier 4 the answer is false
    /// until Init gets 5.
    /// </summary>
    public bool CanPromote(UnitInfo unit) => tier == unit.Tier + 1 && User.Data.Utils.CanPromoteUnit(unit, User);

    public void PromoteClick() => OnPromoteClick?.Invoke();

    protected override bool IsPossible() => CanPromote(Unit);
}
