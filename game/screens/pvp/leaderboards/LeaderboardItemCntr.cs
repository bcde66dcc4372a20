/*
 * Fills a leaderboard row; the emblem follows the record's InitialTrophies, while the number shown
 * is its Trophies.
 */
using App.Net;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>One player on a leaderboard.</summary>
public sealed class LeaderboardItemCntr : Controller
{
    public void Init(GetLeaderboardResponse.Record record, int rank)
    {
        var view = Require<LeaderboardItemView>();
        view.ImgLeagueIcon.ShowLeague(Context.User.Data.Utils.GetLeague(record.InitialTrophies));
        // A player with an empty nick is listed under the account id.
        view.Init(rank, record.Nick is "" ? record.Id : record.Nick, record.Id, record.Trophies, isOwn: record.Id == Context.User.Id);
    }
}
