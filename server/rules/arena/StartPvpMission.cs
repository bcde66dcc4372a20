/*
 * Charges for the fight through Battles.Enter, joins the running season and records the open fight
 * that FinishPvpMission will check.
 */
namespace Server;

/// <summary>Pays for a fight against one of the opponents on offer.</summary>
internal sealed record StartPvpMission(string EnemyId, string? FriendId = null, string?[]? Consumables = null) : IAction
{
    public object Run(Turn turn)
    {
        var arena = turn.Player.Arena;
        Require(arena.Opponents.Contains(EnemyId), "That opponent is not on offer.");

        Battles.Enter(turn, new Cost { PvpStamina = turn.Data.Globals.PVPBattleStaminaCost }, FriendId, Consumables);
        turn.Seasons.Join();
        // This must follow Enter, which clears OpenFight. Ids start at 1 because FinishPvpMission
        // takes 0 as an id the client no longer knows.
        arena.OpenFight = new(turn.Random.NextInt64(1, long.MaxValue), EnemyId);
        return new
        {
            missionTemplate = turn.Random.Pick([.. turn.Data.Missions.Values.Where(Campaign.IsArena)]).Id,
            pvpMissionId = arena.OpenFight.Id,
            seed = turn.Random.Next(),
        };
    }
}
