/*
 * Credits and removes the requested units one at a time.
 */
using App.Data;
using App.User;

namespace App.Net.Methods;

/// <summary>Trades units for their price in coins.</summary>
public static class SellUnitsHandler
{
    public static ActionResponse Process(IEditableUser user, SellUnitsRequest request, int time)
    {
        foreach (var unitId in request.UnitIds)
        {
            // The price is worked out from the owned unit, so this must come before its removal.
            user.Profile.SoftCurrency += Stats.GetSellCostForUnit(user.Profile.Teams.OwnedUnits[unitId], user.Data);
            user.RemoveUnit(unitId);
        }

        return new EmptyResponse();
    }
}
