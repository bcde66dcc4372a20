/*
 * Checks that the mission exists and is open before Battles.Enter charges for it.
 */
namespace Server;

/// <summary>Pays for a mission and opens it.</summary>
internal sealed record StartMission(string LevelId, string? FriendId = null, string?[]? Consumables = null) : IAction
{
    public object? Run(Turn turn)
    {
        var mission = Known(turn.Data.Missions, LevelId, "mission");
        Require(turn.Campaign.IsOpen(mission), "That mission is still locked.");

        Battles.Enter(turn, mission.Cost, FriendId, Consumables);
        // This must follow Enter, which sets OpenMission to null.
        turn.Player.OpenMission = LevelId;
        return null;
    }
}
