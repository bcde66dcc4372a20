/*
 * Runs the arena window and its four tabs. Init sets up only the opponents tab, and BookmarkClick
 * sets up each other tab before showing it for the first time. The opponents and leaderboards tabs
 * share Reply for their requests. The HUD changes to its arena mode on opening and back once the
 * window has closed.
 */
using App.Screens.Shop;
using App.Tutorials;
using App.Ui;
using Lib.Ui;
using static Lib.Ui.Hud.HudController;

namespace App.Screens.Pvp;

/// <summary>The arena: opponents, leaderboards, season rewards and the medal shop. A later tab is set up when it is first shown.</summary>
public sealed class PvpWindowController : WindowBookmarkController
{
    public const string WindowName = "PvpWindow";

    public PvpBattleController BattleCntr = null!;
    public LeaderboardController LeaderboardCntr = null!;
    public SeasonRewardsController SeasonRewardCntr = null!;
    public PvpShopController PvpShopCntr = null!;

    public PvpWindowView PvpView => Require<PvpWindowView>();

    /// <summary>
    /// While a reply is pending here, neither a leaderboard fetch nor an exchange of opponents is
    /// started.
    /// </summary>
    internal ReplyWait Reply => field ??= new ReplyWait(Context, PvpView.BtnBack);

    public override void Init(object? param)
    {
        base.Init(param);
        if (Context.UiManager.Tutorial is { TutorialFinished: false } tutorial)
            tutorial.FinishTutorialPart(RCTutorial.PvpUnlocked);
        PvpView.CloseFinished += OnWindowClosed;
        BattleCntr.Init();
        Context.UiManager.GetHud()?.ShowHUD(HudMode.HM_PVP);
    }

    public override void BookmarkClick(int index)
    {
        // The indices follow the order of the tabs in PvpTemplates.Window. Index 0 needs no case,
        // as Init has already prepared the opponents.
        Controller? unprepared = index switch
        {
            1 when !LeaderboardCntr.IsInitialized => LeaderboardCntr,
            2 when !SeasonRewardCntr.IsInitialized => SeasonRewardCntr,
            3 when !PvpShopCntr.IsInitialized => PvpShopCntr,
            _ => null,
        };
        unprepared?.Init();
        base.BookmarkClick(index);
    }

    protected override void OnCreate() => HudInFront = true;

    private void OnWindowClosed(Window view) => Context.UiManager.GetHud()?.ShowHUD(HudMode.HM_ALL_VISIBLE);
}
