/*
 * Closes the player's open fight and settles it from the claimed result and the battle log. A win
 * needs both the client's claim and a log in which the enemy summoner is the first to fall. The
 * attacker's trophies, spoils and deeds are settled here, while Seasons.Defend settles the
 * defender if that player can still be found.
 */
namespace Server;

/// <summary>Settles the open fight for both sides. A win counts only when the log bears it out.</summary>
/// <param name="PvpMissionId">0 when the client no longer knows it.</param>
internal sealed record FinishPvpMission(bool Win, string EnemyId, BattleRecord Record, long PvpMissionId = 0) : IAction
{
    public object Run(Turn turn)
    {
        var arena = turn.Player.Arena;
        Require(arena.OpenFight is { } fight && fight.EnemyId == EnemyId && (PvpMissionId == 0 || PvpMissionId == fight.Id),
            "That fight was not started.");
        // Clearing the fight makes a second finish fail the check above, and emptying the offer
        // makes GetPvpCandidates draw new opponents.
        arena.OpenFight = null;
        arena.Opponents = [];

        var report = new BattleReport(Record, turn.Data);
        var won = Win && report.IsWon;
        var league = turn.Seasons.League;
        var spoils = won ? Spoils(turn.Data, league) : new Reward();
        // A loss costs half the reward, rounded towards zero: a TrophyReward of 25 gives -12.
        // Award stops at zero trophies, so the reply holds the change really made.
        var trophies = Seasons.Award(turn.Player, won ? league.TrophyReward : -league.TrophyReward / 2);
        Battles.GrantSpoils(turn, spoils);
        Battles.CountDeeds(turn, report);
        turn.Quests.Count(Deeds.PlayPvp);
        turn.Quests.Count(Deeds.WinPvp, won ? 1 : 0);
        if (turn.Players.Find(EnemyId) is { } defender)
            turn.Seasons.Defend(defender, turn.People.Me, held: !won);

        return new
        {
            unitsUsed = turn.Player.Team,
            trophies,
            medals = spoils.Medals,
            unitXp = spoils.UnitExperience,
            userXp = spoils.Experience,
        };
    }

    private static Reward Spoils(IData data, LeagueDefinition league)
    {
        // The rank is the number of leagues that start lower. Leagues beyond the end of the reward
        // list share its last entry.
        var rank = data.Leagues.Values.Count(other => other.Start < league.Start);
        var experience = data.PvpMissionRewards[Math.Min(rank, data.PvpMissionRewards.Count - 1)];
        return new Reward { Medals = league.MedalReward, Experience = experience.SummonerXp, UnitExperience = experience.MinionXp };
    }
}
