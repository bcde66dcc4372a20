/*
 * Runs the interface over the world map and connects it to the scene's Map. OnCreate finds the map
 * and ties its camp animation to the buttons, and has to come before either Init, which wires the
 * difficulty panel, starts the map and fills the notices. CheckNotifs rebuilds the notices as a
 * whole, at the start and after the shop, quest or hero window closes. LeaveScene ends the window
 * subscription that Initialize made.
 */
using App.Data;
using App.Screens.Hero;
using App.Screens.Home;
using App.Screens.Quests;
using App.Screens.Shop;
using App.Services;
using App.Shell;
using App.Tutorials;
using App.Ui;
using App.User;
using Lib.Ui;
using static App.WorldMap.MapNotifItemController;

namespace App.WorldMap;

/// <summary>The interface over the world map. It starts the map, and offers the way home, the difficulties and the notices.</summary>
public sealed class MapSceneController : UiSceneController
{
    private Map map = null!;
    private EnableAllButtons? enableButtonsAction;
    /// <summary>
    /// Kept after the single read in Initialize, so the hero notice survives each rebuild until the
    /// player opens the hero window from it.
    /// </summary>
    private bool playerLevelUpFlag;

    private MapSceneView MapView => Require<MapSceneView>();

    private IUser User => Context.User;

    public override void Init() => Initialize(null, moveTant: false);

    /// <summary>
    /// Null or a parameter of another type is no error: it gives null and false, the same as the
    /// Init without a parameter.
    /// </summary>
    public override void Init(object? param) => Initialize((param as Param)?.CenteredMission, param is Param { MoveTant: true });

    public override void LeaveScene() => Context.WindowManager.ActionCloseWindowCalled -= OnWindowClose;

    public void GoHome() => Context.UiManager.LoadScene(RCUiConfig.Scene.Landing, withTransition: true);

    protected override void OnCreate()
    {
        AnalyticsManager.Instance.OnMapEnter();
        map = Stage.Current.Find<Map>() ?? throw new InvalidOperationException("The scene has no map.");
        map.PreferredAnimationStarted = CaravanAnimtionStarted;
        map.PreferredAnimationFinished = CaravanAnimtionEnded;
    }

    private void Initialize(string? centeredMission, bool moveTant)
    {
        var difficulties = MapView.PnlDifficulties.Require<DifficultyController>();
        difficulties.SetButtonsActions(map.SwitchToDifficultyMode, ExplainLock);
        difficulties.SetButtonStates(true, User.HardModeAvailable, User.HellModeAvailable);
        // Subscribed before map.Init, so a change raised during that call already moves the pin.
        map.DifficultyChanged += difficulties.OnCurrentDifficultyChanged;

        playerLevelUpFlag = Root.Instance.PersistentData.PopData(PlayerLvlUpController.PlayerLevelUp) is not null;
        map.Init(centeredMission, moveTant);

        // Before the first win there is neither a way back nor a choice of difficulty; one
        // finished mission brings up both.
        MapView.BtnBack.Owner.Active = MapView.PnlDifficulties.Active = User.GetFinishedMissionCount() > 0;
        CheckNotifs();
        Context.WindowManager.ActionCloseWindowCalled += OnWindowClose;
    }

    private static void ExplainLock(MissionDifficulties difficulty) =>
        UiMessageBox.OpenMessage("", MapUtils.GetDestriptionForDifficulty(difficulty), closeImmediately: true);

    private void OnWindowClose(string name)
    {
        if (name is ShopWindowController.WindowName or QuestsWindowController.WindowName or HeroWindowController.WindowName)
            CheckNotifs();
    }

    private void CheckNotifs()
    {
        // Until that part of the tutorial is done, the panel is left as it is.
        if (!Context.UiManager.Tutorial.IsTutorialPartFinished(RCTutorial.FreeGacha))
            return;

        // Emptied first, since this method runs repeatedly and would otherwise add the same
        // notices twice.
        MapView.PnlNotif.DestroyChildren();
        if (User.ClaimableQuests().Any())
            AddNotif(MapOverlayTemplates.QuestsNotice, MapNotiType.QUESTS, OpenQuests);

        // Of the packs within reach, the one with the highest Order lends the notice its icon.
        if (User.PacksWithinReach().MaxBy(pack => pack.Order) is { } best)
            AddNotif(MapOverlayTemplates.GachaNotice, MapNotiType.GACHA, OpenSummoning, ShopIcons.Folder + best.IconName);

        if (playerLevelUpFlag)
            AddNotif(MapOverlayTemplates.HeroUpgradeNotice, MapNotiType.HERO_UPGRADE, OpenHero);
    }

    private void AddNotif(string template, MapNotiType type, Action onClick, string? icon = null)
    {
        var notice = Context.ResourceManager.Instantiate<MapNotifItemController>(template)!;
        notice.Init(type, onClick, icon);
        MapView.AddNotif(notice.Owner);
    }

    private void OpenQuests() => Context.WindowManager.OpenWindow(QuestsWindowController.WindowName);

    private void OpenSummoning() => Context.OpenShop(ScreenLinks.GachaShop);

    private void OpenHero()
    {
        Context.WindowManager.OpenWindow(HeroWindowController.WindowName);
        // The notice stays on the panel until the window closes and CheckNotifs rebuilds the row
        // without it.
        playerLevelUpFlag = false;
    }

    private void CaravanAnimtionStarted(string name)
    {
        // Kept in a field so that the object that switched the buttons off also switches them on
        // again when the animation ends.
        enableButtonsAction = new EnableAllButtons(enable: false);
        enableButtonsAction.Perform();
    }

    private void CaravanAnimtionEnded(string name)
    {
        enableButtonsAction?.SetEnabled(true);
        enableButtonsAction?.Perform();
    }

    /// <summary>What the scene can be loaded with.</summary>
    public sealed class Param
    {
        /// <summary>The id, in any difficulty, of the mission to open the map at.</summary>
        public string? CenteredMission { get; init; }

        /// <summary>Whether the camp stands there too.</summary>
        public bool MoveTant { get; init; }
    }
}
