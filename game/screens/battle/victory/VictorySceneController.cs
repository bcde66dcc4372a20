/*
 * Runs the reward scene after a battle. Init takes the stored VictoryData, turns it into Gains and
 * fills the view, and the mode decides what the Continue button does and how long the bars wait.
 * The player's bar is rewound to where it stood before the battle and counted forward. When it
 * finishes, OnXpBarFinished either shows the buttons at once or first opens the level-up window
 * and waits for its closing event.
 */
using App.Battle;
using App.Data;
using App.Screens.Hero;
using App.Services;
using App.Shell;
using App.Tutorials;
using App.Ui;
using App.User;
using App.Vis;
using Lib.Ui;
using Lib.Ui.Evt;

namespace App.Screens.Battle;

/// <summary>The rewards of a fight or a raid, won or lost. The profile already holds them; the bars count them up once more.</summary>
public sealed class VictorySceneController : UiSceneController
{
    private const float PvpCountDelay = 0.3f;

    public Template VictoryUnitIconRes = null!, ItemIconRes = null!;
    public UnitXpBarController PlayerXpBarController = null!;

    private BattleMode mode;

    private VictorySceneView VictoryView => Require<VictorySceneView>();

    private IUser User => Context.User;

    /// <summary>
    /// Raids can be repeated once the FreeGacha part of the tutorial is finished; duels cannot.
    /// </summary>
    private bool MayReplay => mode == BattleMode.Pve && Context.UiManager.Tutorial.IsTutorialPartFinished(RCTutorial.FreeGacha);

    public override void Init(object? param)
    {
        // Popping removes the entry, so a later visit cannot show these rewards again. With
        // nothing stored, an empty VictoryData gives zeros and no units.
        var data = Root.Instance.PersistentData.PopData(BattleHandOver.VictoryData) as VictoryData ?? new VictoryData();
        if (param is not BattleVisual.BattleResult result)
            return;

        RCMenuCache.CacheAllUiItems();
        mode = result.Mode;
        var gains = new Gains(data, result.Won, User);
        VictoryView.Init(result, data, gains, Context);
        // The bars start after the stars have been shown: 1.8 seconds for three stars in a raid,
        // against a fixed 0.3 for a duel.
        var countDelay = mode == BattleMode.Pve ? InitPvE(data) : InitPvP();

        // While the player's bar counts, the way out waits for it.
        var counting = SetXpBar(gains.UserXp, countDelay);
        VictoryView.ShowButtons(canContinue: !counting, canReplay: !counting && MayReplay);

        // The gain is worked out for each unit, since the Scholar perk multiplies it: 100 becomes
        // 150 for a unit that has it.
        foreach (var unit in User.GetTeam(0).Where(unit => data.UnitsUsed.Contains(unit.Id)))
        {
            var icon = VictoryUnitIconRes.Instantiate().Require<VictoryUnitIconController>();
            VictoryView.AddPlayerUnitItem(icon.Owner);
            icon.Init(unit, gains.UnitXp(unit), countDelay);
        }

        Context.SoundManager.PlaySfx(result.Won ? "ResultWin1" : "ResultFail");
    }

    /// <summary>
    /// Covers leaving the scene while the level-up window is still open, when OnUiEvent has not yet
    /// unregistered itself.
    /// </summary>
    protected override void OnDestroy() => Event.Unregister(OnUiEvent);

    /// <returns>The seconds until the bars begin to count.</returns>
    private float InitPvE(VictoryData data)
    {
        var mission = Root.Instance.PersistentData.GetData(BattleHandOver.SelectedMission) as Mission ?? new Mission();
        Context.CreateLoot(ItemIconRes, data.ItemDrops).ForEach(icon => VictoryView.AddLootItem(icon.Owner));
        VictoryView.BtnContinue.OnClick.Add(() => Context.UiManager.LoadScene(RCUiConfig.Scene.Map, withTransition: true));
        VictoryView.BtnRepeat.OnClick.Add(() => Replay(mission));
        return VictoryView.SetMissionStars(data.MissionStars, mission);
    }

    /// <inheritdoc cref="InitPvE"/>
    private float InitPvP()
    {
        VictoryView.BtnContinue.OnClick.Add(Context.ReturnToArena);
        return PvpCountDelay;
    }

    private void Replay(Mission mission)
    {
        AnalyticsManager.Instance.OnLevelRestart();
        Context.WindowManager.OpenWindow(
            PrebattleWindowController.WindowName,
            new PrebattleWindowController.PreBattleParams { Mode = BattleMode.Pve, Difficulty = mission.Difficulty });
    }

    /// <returns>Whether there is anything to count.</returns>
    private bool SetXpBar(int rewardXP, float countDelay)
    {
        var (bar, cap) = (PlayerXpBarController, User.Data.Globals.MaxSummonerLevel);
        // At the level cap there is nothing to count: 0 of 0 makes the view write its maximum
        // text, and the buttons need not wait.
        if (User.Level >= cap)
        {
            VictoryView.SetXp(0, 0);
            VictoryView.SetLevel(cap, levelUp: false);
            bar.SetFullBar();
            return false;
        }

        // The profile already includes the gain, so the start is found by going back. At level 5
        // with 30 XP after a gain of 50, and 100 needed to pass level 4, the bar starts at level 4
        // with 80.
        var (startLevel, startXp) = Gains.Before(User.Level, User.CurrentXp, rewardXP, XpToPass);
        VictoryView.SetXp(startXp, XpToPass(startLevel));
        VictoryView.SetLevel(startLevel, levelUp: false);
        bar.Init(startXp, rewardXP, startLevel, null);
        if (rewardXP <= 0)
            return false;

        bar.OnLevelUp = level => VictoryView.SetLevel(level, levelUp: true);
        bar.OnXpUp = (xp, needed) => VictoryView.SetXp((int)xp, (int)needed);
        bar.OnFinished = () => OnXpBarFinished(startLevel);
        After(countDelay, bar.StartAnimation);
        return true;
    }

    /// <summary>
    /// The table starts at level 1, hence index 0 for level 1.
    /// </summary>
    private int XpToPass(int level) => User.Data.UserLevels[level - 1].XPNeeded;

    private void OnXpBarFinished(int startLevel)
    {
        // An unchanged level means the gain stayed within it, so there is no level-up to
        // celebrate.
        if (startLevel == User.Level)
        {
            ShowContinueBtn();
            return;
        }

        // Registered before the window opens so that its closing event cannot be missed.
        Event.Register(OnUiEvent);
        Context.WindowManager.OpenWindow(PlayerLvlUpController.WindowName);
    }

    private void OnUiEvent(Event uiEvent)
    {
        // Other windows raise the same kind of event, so the window's name is checked too.
        if (uiEvent is not { Type: Types.WindowCloseFinisihed, Param: PlayerLvlUpController.WindowName })
            return;

        ShowContinueBtn();
        Event.Unregister(OnUiEvent);
    }

    private void ShowContinueBtn() =>
        VictoryView.ShowButtons(canContinue: true, canReplay: MayReplay && User.GetFinishedMissionCount() > 0);
}
