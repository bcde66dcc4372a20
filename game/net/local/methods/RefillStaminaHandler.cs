/*
 * Fills the mission stamina and charges the one price held in the globals, however much stamina
 * was missing.
 */
using App.User;

namespace App.Net.Methods;

/// <summary>Refills the mission stamina for gems.</summary>
public static class RefillStaminaHandler
{
    public static ActionResponse Process(IEditableUser user, RefillStaminaRequest request, int time)
    {
        user.Stamina.Refill();
        user.Pay(user.Data.Globals.StaminaRechargeCost, time);
        return new EmptyResponse();
    }
}
