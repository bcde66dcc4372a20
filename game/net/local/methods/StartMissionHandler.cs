/*
 * Charges the mission's cost before recording the battle, so a payment that throws leaves the
 * previous battle in place. FinishMissionHandler later reads the recorded units.
 */
using App.User;

namespace App.Net.Methods;

/// <summary>Pays for a mission and notes it as the battle in progress.</summary>
public static class StartMissionHandler
{
    public static ActionResponse Process(IEditableUser user, StartMissionRequest request, int time)
    {
        var profile = user.Profile;
        user.Pay(user.Data.Missions[request.LevelId].Cost, time);
        // The team is copied into a new collection, so later edits to the team list leave this
        // battle's units unchanged.
        profile.LastBattle = new BattleProgress
        {
            MissionId = request.LevelId,
            Units = [.. profile.Teams.ListOfTeams[request.TeamIndex]],
            UsedConsumables = request.Consumables,
        };

        if (!string.IsNullOrEmpty(request.FriendId))
        {
            profile.LastBattle.FriendId = request.FriendId;
            profile.Friends.All[request.FriendId].TimeOfLastAssist = Time.LocalNow;
        }

        return new StartMissionResponse();
    }
}
