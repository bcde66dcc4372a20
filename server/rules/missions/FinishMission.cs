/*
 * Closes the open mission before judging it, so that one start gives one result, and counts deeds
 * even for a loss, though only a won log reaches Campaign.Win.
 */
namespace Server;

/// <summary>Judges the open mission by its log.</summary>
internal sealed record FinishMission(string LevelId, BattleRecord Record) : IAction
{
    public object Run(Turn turn)
    {
        Require(turn.Player.OpenMission == LevelId, "That mission was not started.");
        turn.Player.OpenMission = null;

        var mission = turn.Data.Missions[LevelId];
        var report = new BattleReport(Record, turn.Data);
        Battles.CountDeeds(turn, report);
        return report.IsWon ? turn.Campaign.Win(mission, report.Rate(mission)) : new { unitsUsed = turn.Player.Team };
    }
}
