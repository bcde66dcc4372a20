/*
 * Owns the game's services and drives its life. OnCreate claims the static instance and calls
 * Init, which builds the services in order of need; Boot then starts the session, at once or when
 * canBoot allows it. Update feeds the scheduler, and the pause, quit and destroy hooks pass on the
 * stage's signals. A second root disables itself, and those three hooks ignore it. Restart loads a
 * scene in which this root is destroyed and a new one takes over, so OnDestroy resets the static
 * state.
 */
using App.Net;
using App.Services;
using App.Ui;
using Lib.Core;
using Lib.Res;
using Lib.Snd;

namespace App.Shell;

/// <summary>The composition root: builds every service, boots the game and ticks the main loop. One lives for the whole run.</summary>
public sealed partial class Root : BehaviourGod
{
    public const string TemplatePath = "Prefabs/Lib/Root";

    private const int FrameRate = 30;

    private static Root? instance;

    private readonly Scheduler scheduler = new();
    /// <summary>
    /// Released in OnDestroy, so that a destroyed root's queue no longer has a say in quitting.
    /// </summary>
    private IDisposable? quitHold;
    /// <summary>
    /// Delays the automatic boot alone; a direct call of Boot does not look at it.
    /// </summary>
    [Authored] private bool canBoot = true;

    /// <summary>The root. Asking before any scene has brought one creates a root that does not boot.</summary>
    public static Root Instance => instance ?? CreateOnDemand();

    /// <summary>While this holds, destruction hooks leave the services alone.</summary>
    public static bool IsQuitting
    {
        // Also true while no root exists, whatever was stored, since there are then no services to
        // call.
        get => field || instance is null;
        set;
    }

    public static bool BootFinished { get; set; }

    /// <summary>The root was created on demand instead of by a scene.</summary>
    public static bool EditorInstance { get; private set; }

    /// <summary>The root boots only when <see cref="Boot"/> is called.</summary>
    public bool ManualBoot { get; set; }

    /// <summary>Runs before the restart scene is loaded.</summary>
    [RunTime]
    public Action? RestartAction { get; set; }

    /// <summary>Runs in the restart scene, just before this root is destroyed.</summary>
    [RunTime]
    public Action? PostRestartAction { get; set; }

    public DeviceInfo Device { get; } = new();

    public IDataSaver DataSaver { get; private set; } = null!;

    public IScheduler Scheduler => scheduler;

    public IFrameUpdater FrameUpdater { get; private set; } = null!;

    public IPersistentData PersistentData { get; private set; } = null!;

    public IResourceManager Res { get; private set; } = null!;

    public AsyncResourceFactory AsyncFactory { get; private set; } = null!;

    public ISoundManager Sound { get; private set; } = null!;

    public ITextManager Text { get; private set; } = null!;

    public UiManager UiManager { get; private set; } = null!;

    public NotificationManager NotificationManager { get; private set; } = null!;

    public Experimentation Experimentation { get; } = new();

    public Session Session { get; private set; } = null!;

    public IOptions GameOptions { get; private set; } = null!;

    public static string GetClientVersionTxt(bool withServerType = false) =>
        $"Ver. {Version_Platform.Version}({Version_Platform.BundleCode}){(withServerType ? " - dev" : "")}";

    /// <summary>
    /// The order matters: InitSession binds to NotificationManager, and the options take the Sound
    /// that InitContent sets.
    /// </summary>
    public override void Init()
    {
        Owner.KeepAcrossScenes = true;
        Stage.Current.TargetFrameRate = FrameRate;

        RCDeviceInfoInit.Init(Device);
        DataSaver = new PlayerPrefDataSaver();
        FrameUpdater = SceneObject.Create("EndFrameScheduler", Owner).Add<FrameUpdater>();
        PersistentData = Adopt(Lib.Core.PersistentData.CreateInstance());
        InitContent();
        UiManager = Adopt(UiManager.CreateUiManagerInstance());
        UiManager.Init(RCUiConfig.Create());
        NotificationManager = new NotificationManager(this);
        InitSession();
        quitHold = Stage.Current.HoldQuit(() => Session.Queue.IsSending);
        // Reads through Instance and not through this root, so that after a restart the store gets
        // the data of the new root's session.
        Stage.Current.Host.Service(() => GemStore.Create(DataSaver, () => Instance.Session.Data));

        var options = new Options(DataSaver, Sound);
        options.Init();
        GameOptions = options;
    }

    /// <summary>Holds the boot back, or releases it for the next frame.</summary>
    public void CanBoot(bool allowed) => canBoot = allowed;

    public void Boot()
    {
        // Comes with the restart scene, so a first start finds none. The loading screen takes its
        // place.
        Stage.Current.Find("RestartCanvas")?.Destroy();
        ShowLoadingScreen();
        LevelLoadingVisual.SetProgress(5);
        Session.Start();
    }

    /// <summary>Throws the running game away and boots it again in the same window.</summary>
    public void Restart()
    {
        // Cleared first, so that a Launch still under way stops instead of loading its scene over
        // the restart.
        BootFinished = false;
        RestartAction?.Invoke();
        Stage.Current.Scenes.Load(RCUiConfig.Scene.Restart);
    }

    public void Quit() => Stage.Current.Quit();

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Enabled = false;
            return;
        }

        // Set before Init, because code that runs there may ask for Instance and would otherwise
        // create another root.
        instance = this;
        IsQuitting = false;
        Init();
        if (!ManualBoot && !EditorInstance)
            StartRoutine(BootWhenAllowed());
    }

    protected override void Update()
    {
        // The frame time is refreshed first, since the scheduler takes it as the current time.
        SystemTime.UpdateFrametime();
        scheduler.Update(SystemTime.UtcFrameTime);
    }

    protected override void OnPause(bool paused)
    {
        if (instance != this)
            return;

        AnalyticsManager.Instance.SessionPause(paused);
        // Before the boot has finished there is nothing to refresh, as the boot itself fetches the
        // profile.
        if (!paused && BootFinished)
            Resume();
    }

    protected override void OnQuit()
    {
        if (instance != this)
            return;

        AnalyticsManager.Instance.SessionEnd();
        IsQuitting = true;
    }

    protected override void OnDestroy()
    {
        // The end of a disabled second root must not clear the state of the living one.
        if (instance != this)
            return;

        quitHold?.Dispose();
        // An empty instance lets the next root claim the place, and clearing EditorInstance lets
        // that one boot by itself.
        instance = null;
        BootFinished = false;
        EditorInstance = false;
    }

    private static Root CreateOnDemand()
    {
        // Set before the template is instantiated, because OnCreate reads it to decide whether to
        // boot.
        EditorInstance = true;
        return Resources.Require<Template>(TemplatePath).Instantiate().Require<Root>();
    }

    private IEnumerator<Wait> BootWhenAllowed()
    {
        // Ends at once if booting is already allowed; otherwise it looks again each frame.
        while (!canBoot)
            yield return Wait.Frame;

        Boot();
    }

    private void InitContent()
    {
        Res = Adopt(ResourceManager.CreateInstance());
        // Downloads stop before the restart scene is loaded, while bundles are unloaded in that
        // scene, just before this root is destroyed.
        RestartAction += Res.ABundles.StopAllDownloads;
        PostRestartAction += Res.ABundles.UnloadAllBundles;

        AsyncFactory = SceneObject.Create("AsyncFactory", Owner).Add<AsyncResourceFactory>();
        AsyncFactory.Init(Res);
        AsyncFactory.ConnectToSpriteCaches(RCMenuCache.CachedSections);

        var sound = Adopt(SoundManager.CreateInstance(Res));
        sound.Init(SoundTemplates.UiSoundDefs);
        Sound = sound;

        var text = new TextManager(Res);
        text.Init($"Texts/Texts_{Stage.Current.Host.Language}", "Texts/Texts_English");
        Text = text;

        Res.ABundles.AssetBundlesDownloader.Updatables.AddRange([sound, text]);
    }

    /// <summary>
    /// Hangs the service's object below the root's, so that it stays across scene changes and is
    /// destroyed together with the root.
    /// </summary>
    private T Adopt<T>(T service) where T : Component
    {
        service.Owner.SetParent(Owner);
        return service;
    }
}
