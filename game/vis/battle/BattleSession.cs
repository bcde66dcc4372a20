/*
 * Runs one battle from the scene-loaded event until its object is destroyed. The event starts
 * SetUp, a routine spread over many frames that takes the player's choices and builds
 * configuration, pool, visuals and simulation in that order, since loading the visuals reads the
 * configuration and the pool, and the simulation is created with the visuals' factory. Begin then
 * sets running, and from there Update drives simulation, visuals and scheduler. Arena battles also
 * carry a time limit, which ends in TimeOut and Leave.
 */
using App.Battle;
using App.Data;
using App.Screens.Battle;
using App.Services;
using App.Shell;
using App.Ui;
using App.User;
using Lib.Ui.Evt;

namespace App.Vis;

/// <summary>Owns one battle: builds it behind the loading screen, steps it every frame and clears up after it.</summary>
public sealed class BattleSession : Component, IBattleSession
{
    private bool running, paused, timeLimitArmed;
    /// <summary>
    /// Unix seconds taken in Begin, so loading does not count towards the arena limit. With a start
    /// of 1000 and a limit of 180, the battle still runs at 1180 and times out at 1181.
    /// </summary>
    private long battleStartTime;

    [RunTime]
    public Action? QuitAction { get; set; }

    public Mission? CurrentMission { get; private set; }

    public IBattlePool? BattleCache { get; private set; }

    public BattleConfig BattleConfig { get; private set; } = null!;

    /// <summary>Null early in the set-up.</summary>
    public BattleVisual BattleVisual { get; private set; } = null!;

    public BattleLogic? BattleLogic { get; private set; }

    public BattleMode BattleMode { get; private set; }

    public BattleSessionScheduler BattleScheduler { get; } = new();

    private static Root Root => Root.Instance;

    private static IUser User => Root.Session.User;

    public void Init() => StartRoutine(SetUp());

    public bool IsPaused() => paused;

    public void Pause(bool logicOnly = false)
    {
        paused = true;
        if (!logicOnly)
            BattleVisual?.Pause();
    }

    public void Resume()
    {
        // Takes no logicOnly flag, because BattleVisual.Resume does nothing unless its own Pause
        // froze the bodies.
        paused = false;
        BattleVisual?.Resume();
    }

    public void Quit() => BattleLogic?.Events.RaiseOnQuit();

    protected override void OnCreate() => Event.Register(OnEvent);

    protected override void Update()
    {
        // Begin sets this once logic and visuals exist, which is why the code below can use
        // BattleLogic without a null check.
        if (!running)
            return;

        // A pause passes 0 rather than skipping the calls: the scheduler's clock stands still, but
        // actions already due still run and effects are still updated.
        var elapsedMs = paused ? 0 : Time.Delta.ToMs();
        BattleLogic!.Update(elapsedMs);
        BattleVisual.Update();
        BattleScheduler.Update(elapsedMs);

        // By the wall clock, so that pausing does not buy time.
        if (timeLimitArmed && Time.UnixSeconds - battleStartTime > User.Data.Globals.PvpBattleDurationLimitSec)
            TimeOut();
    }

    protected override void OnDestroy()
    {
        BattleCache?.Release();
        QuitAction?.Invoke();
        if (Root.IsQuitting || !Root.Session.HasUser)
            return;

        Event.Unregister(OnEvent);
        // The keep list comes from the user's team 0, so this step needs a user; the early return
        // above covers a session without one.
        Root.Res.TemplateCache.Clear(keepList: User.GetTeam(0).Select(unit => unit.DefinitionId));
    }

    private static void FreeMenuMemory()
    {
        RCMenuCache.ClearMostlyUsedWindows();
        RCMenuCache.GetCache(RCMenuCache.Section.Map).Clear();
        RCMenuCache.ClearAllUiItems();
        Root.Res.ABundles.UnloadAllBundles();
    }

    private static Mission MissionOf(SelectedBattleParams choice)
    {
        // The picked mission counts only for Pve; other modes take MissionTemplate. If the one
        // that applies is null, the set-up stops with the exception.
        var picked = Root.PersistentData.GetData(BattleHandOver.SelectedMission) as Mission;
        var mission = (choice.Mode == BattleMode.Pve ? picked : choice.MissionTemplate)
            ?? throw new InvalidOperationException("No mission was chosen for the battle.");
        // Above Normal, a Pve mission is replaced by the one whose id GetDifficultyMission returns
        // for that difficulty; arena missions stay as chosen.
        return choice is { Mode: BattleMode.Pve, Difficulty: > MissionDifficulties.Normal }
            ? User.Data.Missions[User.Data.Utils.GetDifficultyMission(mission.Id, (int)choice.Difficulty)]
            : mission;
    }

    private static BattleConfig Configure(SelectedBattleParams choice, Mission mission)
    {
        var (team, friend) = (User.GetTeam(0), BattleConfig.CreateFriendConfigFromUser(User, choice.FriendId));
        return choice.Mode == BattleMode.Pve
            ? BattleConfig.CreatePveBattle(User, team, mission, friend, choice.Consumables)
            : BattleConfig.CreatePvpBattle(User, team, choice.Pvp!, mission, friend, choice.Consumables, choice.EnemyConsumables);
    }

    /// <summary>Moves the loading bar, and gives it a frame to be drawn in.</summary>
    private static Wait Progress(float percent)
    {
        LevelLoadingVisual.SetProgress(percent);
        return Wait.Frame;
    }

    private void OnEvent(Event uiEvent)
    {
        if (uiEvent is { Type: Types.SceneLoaded, Param: RCUiConfig.Scene.Game })
            Init();
    }

    private IEnumerator<Wait> SetUp()
    {
        var silent = false;
        Root.Sound.StopMusic(useFade: true, () => silent = true);
        // The fade's callback sets the flag, so nothing is freed or built until the music has gone
        // quiet.
        yield return Wait.Until(() => silent);

        FreeMenuMemory();
        var choice = Root.PersistentData.PopData(BattleHandOver.SelectedBattleParams) as SelectedBattleParams ?? new();
        (BattleMode, CurrentMission) = (choice.Mode, MissionOf(choice));
        LevelLoadingVisual.SetText("Creating battle...");
        BattleConfig = Configure(choice, CurrentMission);
        yield return Progress(10);

        BattleCache = RCBattleCache.CreateInstance(Transform);
        yield return Progress(20);

        BattleVisual = new BattleVisual(this);
        // Load reports 30, 40 and 50 itself, filling the bar between the 20 above and the 60
        // below. It must finish first, because RegisterHandlers binds methods of the SoundHandler
        // made there.
        yield return StartRoutine(BattleVisual.Load(LevelLoadingVisual.SetProgress));

        LevelLoadingVisual.SetText("Creating battle logic...");
        var logic = BattleLogic = BattleECSFactory.Create(BattleVisual.Factory, BattleConfig.GlobalParams, BattleMode, choice.BattleRandom);
        yield return Progress(60);

        // Comes before InitEntities, so that any event raised while entities are created already
        // has its listeners.
        BattleVisual.RegisterHandlers(logic);
        yield return Progress(65);

        // Gets the same BattleRandom object as the factory call above, so both draw from one
        // sequence started by choice.Seed. A second source with that seed would repeat numbers
        // already drawn.
        logic.InitEntities(BattleConfig, User.Data, choice.BattleRandom);
        yield return Progress(85);

        LevelLoadingVisual.SetText("Initializing battle UI...");
        yield return Wait.Frame;

        BattleVisual.Init(logic, logic.GetBattleModel(logic.PlayerId)!);
        yield return Progress(100);

        Begin(logic, choice.Pvp);
    }

    private void Begin(BattleLogic logic, Friend? opponent)
    {
        LevelLoadingVisual.Hide();
        new Event(Types.BattleLoaded, "").Send();
        AnalyticsManager.Instance.TrackLevelStart(BattleMode, logic, BattleConfig, opponent);
        (running, battleStartTime) = (true, Time.UnixSeconds);

        // A fight that is decided keeps its result, however long the player looks at it.
        timeLimitArmed = BattleMode == BattleMode.Pvp;
        logic.Events.OnVictory += _ => timeLimitArmed = false;
        logic.Events.OnLoss += _ => timeLimitArmed = false;
    }

    private void TimeOut()
    {
        // Disarmed first, or Update would call this again on the next frame and open another
        // message.
        timeLimitArmed = false;
        var windows = Root.UiManager.WindowManager;
        if (windows.GetActualWindow() is { } open)
            windows.CloseWindow(open.Name, immediately: true);

        // After the window has gone, since a pause menu resumes the battle as it closes.
        Pause();
        UiMessageBox.OpenMessage("", Root.Text.GetText("STR_PVP_TIMEOUT_BATTLE"), Leave, closeImmediately: true);
    }

    private void Leave()
    {
        Quit();
        Root.UiManager.LoadScene(RCUiConfig.Scene.Landing, withTransition: true);
    }
}
