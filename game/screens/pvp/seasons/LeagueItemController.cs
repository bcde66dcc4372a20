using App.Data;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>One league's row, with its reward as a range from the last place to the first.</summary>
public sealed class LeagueItemController : Controller
{
    public void Init(LeagueDefinition league)
    {
        var (view, rewards) = (Require<LeagueItemView>(), Context.User.Data.SeasonRewards[league.League]);
        view.ImgLeagueIcon.ShowLeague(league);
        view.Init(TextUtils.GetLeagueName(league.League, Context), league.Start);
        RewardHelper.CreateReward(rewards.MinAmount, view.AddReward, Context, rewards.Top1);
    }
}
