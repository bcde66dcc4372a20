using App.Effects;
using App.Shell;
using App.Tutorials;
using Engine.Drawing;
using Engine.Input;
using Engine.Ui;
using Lib.Core;
using Lib.Ui;
using Lib.Ui.Comp;
using Lib.Ui.Evt;

namespace App.Ui;

/// <summary>Composes the interface framework and runs it: windows, the menu bar, overlays and changes of scene.</summary>
public sealed partial class UiManager : BehaviourGod, IUiManager, IComponentResolver
{
    private const int HudInFrontOrder = 29000;

    private UiConfig config = null!;

    public GameUiContext Context { get; private set; } = null!;

    public IWindowManager WindowManager => Context.WindowManager;

    public SceneCanvas SceneCanvas { get; private set; } = null!;

    public IEventDispatcher EventDispatcher { get; private set; } = null!;

    public FontManager Fonts { get; private set; } = null!;

    public MessageQueue Messages { get; private set; } = null!;

    /// <summary>The current scene's interface and the menu bar.</summary>
    public List<Controller> Controllers { get; } = [];

    /// <summary>It knows no lesson until the boot has finished.</summary>
    public Tutorial Tutorial { get; private set; } = null!;

    public UiState UiState { get; } = new();

    /// <summary>The effects that the menus run outside any battle.</summary>
    public IEffectManager Effects { get; } = new EffectManager(null, new());

    public static UiManager CreateUiManagerInstance() => UiFactory.CreateService<UiManager>();

    public void Init(UiConfig uiConfig)
    {
        var root = Root.Instance;
        (config, Tutorial) = (uiConfig, new Tutorial(root.DataSaver));
        Event.Dispatcher = EventDispatcher = new EventDispatcher(() => Root.IsQuitting);
        UiContext.Current = Context = new GameUiContext
        {
            TextManager = root.Text,
            ResourceManager = root.Res,
            SoundManager = root.Sound,
            ComponentResolver = this,
            UiManager = this,
        };

        var factory = Adopt(UiFactory.CreateUiFactoryInstance());
        factory.Init(Context, config);
        Context.Factory = factory;

        var windows = Adopt(UiFactory.CreateWindowManagerInstance());
        windows.Init(this, Context, root.Device);
        windows.ActionOpenWindowCalled += (name, param, addBG, inFront) => UiState.OnWindowOpen(name, new(param, addBG, inFront));
        windows.ActionCloseWindowCalled += UiState.OnWindowClose;
        LevelSceneCalledAction += (scene, data, withTransition) => UiState.OnSceneOpen(scene, new(data, withTransition));
        Context.WindowManager = windows;
        Messages = new MessageQueue(windows, EventDispatcher);

        SceneCanvas = Create<SceneCanvas>(nameof(SceneCanvas));
        SceneCanvas.Owner.KeepAcrossScenes = true;

        Context.Fonts = Fonts = Adopt(UiFactory.CreateFontManagerInstance());
        Fonts.Init(root.Res.LoadTemplate(UiPaths.FontDb)?.Get<FontDb>());
        root.Res.ABundles.AssetBundlesDownloader.Updatables.Add(Fonts);
    }

    public void OnBootFinished()
    {
        Context.Player = Root.Instance.Session.User;
        Tutorial.Init(RCTutorial.Create(Context));
    }

    /// <summary>Blocks input until <see cref="HideNetActionLoading"/>, so that no second server action can be started.</summary>
    public void ShowNetActionLoading() => SceneCanvas.NetActionLoading.Show();

    public void HideNetActionLoading() => SceneCanvas.NetActionLoading.IfAlive()?.Hide();

    public HudController? GetHud() => Controllers.OfType<HudController>().FirstOrDefault();

    /// <summary>Removes the menu bar; the next scene that shows one builds it afresh.</summary>
    public void DestroyHud() => Remove(GetHud());

    public void HudInFront(bool state, bool topCanvasOverlay)
    {
        if (!state || topCanvasOverlay)
            GetHud()?.SetParent(state ? SceneCanvas.TopCanvasHudPanel : SceneCanvas.MiddlePanel);

        var order = state ? HudInFrontOrder : SceneCanvas.BOTTOM_ORDER;
        SceneCanvas.MiddlePanel.Owner.InsertCanvas(order);
        SceneCanvas.TopCanvasHudPanel.Owner.InsertCanvas(order, SortingLayers.Ui2);
    }

    public bool IsComponentActive(SceneObject go)
    {
        var window = WindowManager.GetActualWindow();
        var focused = window ?? Controllers.Find(controller => controller is UiSceneController);
        return focused is not null && go.ActiveInTree && go.IsUnder(focused.Owner) && !IsOutOfReach(window) && !IsHeldByLesson(go);
    }

    /// <summary>While it is off, no touch reaches the interface.</summary>
    public void EnableEventSystem(bool enable) => InputSystem.Current.Interface.Enabled = enable;

    protected override void Update() => Effects.Update();

    protected override void OnDestroy()
    {
        // A restart may come in the middle of a transition.
        EnableEventSystem(true);
        (UiContext.Current, Event.Dispatcher) = (null, null);
    }

    /// <summary>What keeps the pointer from the top window, or from the scene's interface, keeps the back key from it too.</summary>
    private bool IsOutOfReach(WindowController? window) =>
        !InputSystem.Current.Interface.Enabled
        || window is { View.IsSettled: false }
        || (SceneCanvas.NetActionLoading.Owner.Active && window?.Get<Canvas>()?.SortingLayer != SortingLayers.UiFront);

    /// <summary>The back key sends no click event, so a button whose click a lesson waits for is left to the pointer.</summary>
    private bool IsHeldByLesson(SceneObject go) => Tutorial.AwaitsClick(go.Name);

    private T Adopt<T>(T service) where T : Component
    {
        service.Owner.SetParent(Owner);
        return service;
    }

    private T Create<T>(string name) where T : Component =>
        Context.Factory.Create<T>(name) ?? throw new InvalidOperationException($"There is no template for {typeof(T).Name}.");

    private void ShowHud(Lib.Ui.Hud.HudController.HudMode mode)
    {
        if (Controllers.OfType<Lib.Ui.Hud.HudController>().FirstOrDefault() is not { } hud)
        {
            hud = Create<Lib.Ui.Hud.HudController>("");
            hud.InjectUiContext(Context);
            hud.Init();
            hud.SetParent(SceneCanvas.MiddlePanel);
            Controllers.Add(hud);
        }

        hud.ShowHUD(mode);
    }

    private void Remove(Controller? controller)
    {
        if (controller is not null && Controllers.Remove(controller))
            controller.Owner.Destroy();
    }
}
