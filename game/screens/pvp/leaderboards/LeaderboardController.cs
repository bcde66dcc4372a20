/*
 * Switches between the leaderboards and fills each from the server's reply. ShowLeaderboard
 * changes the view at once, then sends a request only if the list exists, is not loaded yet and no
 * other reply is pending. The reply adds one light holder per record, and the holders build the
 * visible rows themselves.
 */
using App.Net;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>The leaderboards tab. Each of its three lists is fetched once, when it is first shown.</summary>
public sealed class LeaderboardController : Controller
{
    public PvpWindowController PvpController = null!;

    private readonly HashSet<LeaderboardTypes> leaderboardsLoaded = [];

    public bool IsInitialized { get; private set; }

    private LeaderboardView View => Require<LeaderboardView>();

    public override void Init()
    {
        var league = Context.User.Data.Utils.GetLeague(Context.User.InitialTrophies);
        View.LblLocalLeagueName.Text = TextUtils.GetLeagueName(league.League, Context);
        ShowLeaderboard(LeaderboardTypes.Top);
        IsInitialized = true;
    }

    /// <summary>Only the top list exists for a player who has not fought in the running season.</summary>
    public void ShowLeaderboard(LeaderboardTypes type)
    {
        var exists = type == LeaderboardTypes.Top || Context.User.PvpSeasonActive;
        View.ShowLeaderboard(type);
        View.ShowPlayFirstBattleHint(!exists);
        // A list passed over because of a pending reply is not marked as loaded, so pressing its
        // button again can still fetch it.
        if (!exists || leaderboardsLoaded.Contains(type) || PvpController.Reply.IsPending)
            return;

        Context.User.Actions.GetLeaderboard(
            type, PvpController.Reply.Until<GetLeaderboardResponse>(reply => OnGetLeaderboardsResponse(type, reply)));
    }

    private void OnGetLeaderboardsResponse(LeaderboardTypes type, GetLeaderboardResponse reply)
    {
        // The type comes from the request, not from the current choice, so a late reply still
        // fills its own list.
        var (list, holder) = (View.Leaderboards[(int)type], Resources.Require<Template>(LeaderboardTemplates.Holder));
        foreach (var (index, record) in reply.Records.Index())
        {
            var row = holder.Instantiate();
            row.Require<LeaderboardItemParent>().Init(record, rank: index + 1);
            list.AddItem(row);
        }

        list.Init();
        // Marked only after the reply, so a request that brought none can be repeated.
        leaderboardsLoaded.Add(type);
    }
}
