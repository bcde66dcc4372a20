using App.Ui;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>The season tab: what each league pays at the season's end, and how long that still is.</summary>
public sealed class SeasonRewardsController : Controller
{
    /// <summary>When the countdown is drawn next; null while it is not running.</summary>
    private float? refreshCountdownTimer;

    /// <summary>The rows, lowest league first. Leagues beyond them are not shown.</summary>
    public List<LeagueItemController> LeagueCntrs { get; } = [];

    public bool IsInitialized { get; private set; }

    private SeasonRewardsView View => Require<SeasonRewardsView>();

    public override void Init()
    {
        var user = Context.User;
        View.SetCaption(Context.Text(user.PvpSeasonActive ? "STR_PVP_SEASON_REWARD_ENDS" : "STR_PVP_PLAY_FIRST_BATTLE"));
        foreach (var (row, league) in LeagueCntrs.Zip(user.Data.Leagues.Values.OrderBy(league => league.Start)))
            row.Init(league);
        refreshCountdownTimer = user.PvpSeasonActive ? 0 : null;
        IsInitialized = true;
    }

    protected override void Update()
    {
        if (refreshCountdownTimer is not { } due || Time.Now <= due)
            return;

        var secondsLeft = (long)(Context.User.PvpSeasonEnd - Time.UtcNow).TotalSeconds;
        refreshCountdownTimer = secondsLeft > 0 ? Time.Now + 1 : null;
        if (secondsLeft > 0)
            View.SetTimeRemaining(TimeUtils.GetTimeLeft(secondsLeft));
        else
            View.SetCaption(Context.Text("STR_PVP_SEASON_ENDED"));
    }
}
