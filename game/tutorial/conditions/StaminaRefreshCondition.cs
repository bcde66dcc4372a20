using App.Data;
using App.User;

namespace App.Tutorials;

/// <summary>Stamina is low and the player owns a vial.</summary>
public sealed class StaminaRefreshCondition(IUser user, int staminaCnt) : Condition
{
    public override bool IsFulfilled() => user.Stamina.Currency.Value < staminaCnt && user.FirstItem(UseableItemTypes.Stamina) is not null;
}
