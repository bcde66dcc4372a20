namespace App.Screens.Units;

/// <summary>The requirements of a unit's next tier.</summary>
public sealed class PromoteItemController : RequirementsController
{
    private int tier;

    public void Init(int targetTier)
    {
        tier = targetTier;
        ShowCost(User.Data.UnitPromotions[Unit.DefinitionId][tier], $"BtnTierIngredient{tier}_");
    }

    protected override bool Check() => tier == Unit.Tier + 1 && User.Data.Utils.CanPromoteUnit(Unit, User);
}
