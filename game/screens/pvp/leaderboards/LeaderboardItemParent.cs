using App.Net;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>The light holder of a leaderboard's row.</summary>
public sealed class LeaderboardItemParent : PanelItem
{
    public void Init(GetLeaderboardResponse.Record record, int rank) => Data = new LeaderboardData(record, rank);

    /// <summary>A player's record, and its place counted from 1.</summary>
    public sealed record LeaderboardData(GetLeaderboardResponse.Record LeaderboardRecord, int Rank);
}
