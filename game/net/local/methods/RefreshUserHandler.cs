/*
 * Turns the time since the last tick into whole stamina points, unless the stamina is already
 * full.
 */
using App.User;

namespace App.Net.Methods;

/// <summary>Adds the mission stamina that has regenerated since its last point.</summary>
public static class RefreshUserHandler
{
    public static ActionResponse Process(IEditableUser user, RefreshRequest request, int time)
    {
        var stamina = user.Profile.StaminaPve;
        if (stamina.Value >= stamina.MaxValue)
            return new EmptyResponse();

        var interval = user.Data.Globals.StaminaRechargeTime;
        var points = (time - stamina.LastTickTime) / interval;
        stamina.Value += points;
        // Moves on by whole intervals only: with an interval of 300 and 700 elapsed, 2 points are
        // added and 100 still count.
        stamina.LastTickTime += points * interval;
        return new EmptyResponse();
    }
}
