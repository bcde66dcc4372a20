using Engine.Drawing;
using Engine.Ui;
using Lib.Core;
using Lib.Ui.Comp;
using Lib.Ui.Evt;

namespace Lib.Ui;

/// <summary>Creates, stacks and destroys windows, and moves the background and the blur to whichever is on top.</summary>
public sealed class WindowManager : BehaviourGod, IWindowManager
{
    private const int OrderStep = 300;
    private const int FrontOrder = 32100;

    private readonly List<WindowController> windows = [];
    private readonly List<WindowController> closingWindows = [];
    private readonly Queue<WindowController> windowsToOpen = [];
    private IUiManager uiManager = null!;
    private UiContext context = null!;

    public event Action<string, object?, bool, bool>? ActionOpenWindowCalled;

    public event Action<string>? ActionCloseWindowCalled;

    public bool UseBlurring { get; set; }

    private SceneCanvas Canvas => uiManager.SceneCanvas;

    private WindowBackground Background => Canvas.WindowBackground;

    /// <summary>Call before anything else listens to interface events: the old scene's windows must go first.</summary>
    public void Init(IUiManager manager, UiContext uiContext, DeviceInfo device)
    {
        Event.Register(OnUiEvent);
        (uiManager, context) = (manager, uiContext);
        UseBlurring = device.IsDeviceBetterThan(DeviceInfo.PerformanceClass.Mid);
    }

    public WindowController? OpenWindow(
        string name, object? param = null, bool addBG = true, bool toFrontLayer = false, bool skipAnim = false)
    {
        if (IsOpen(name) || IsClosingOrWaiting(name))
            return null;

        ActionOpenWindowCalled?.Invoke(name, param, addBG, toFrontLayer);
        new Event(Types.WindowOpen, name).Send();
        var window = context.Factory.Create<WindowController>(name) ?? throw new ArgumentException($"There is no window '{name}'.");
        window.WantsBackground = addBG;
        window.Owner.CentreUnder(Canvas.TopPanel.Owner);
        window.Owner.OnLayer(Layers.Ui);
        window.Owner.InsertCanvas(toFrontLayer ? FrontOrder : NextOrder(), toFrontLayer ? SortingLayers.UiFront : SortingLayers.Ui);
        window.InjectUiContext(context);
        window.Init(param);
        window.View.OpenFinished += OnWindowOpen;
        window.View.CloseFinished += OnWindowClosed;
        window.View.Init(param);
        if (addBG && window.View.ConsumeAllTouches)
            WindowBackground.AddCatcher(window);
        if (addBG)
            AddBackground(window);
        PlaceHud(window);
        windows.Add(window);

        if (closingWindows.Count == 0)
            window.View.Open(skipAnim);
        else
            windowsToOpen.Enqueue(window);
        return window;
    }

    public void CloseWindow(string name, bool immediately = false)
    {
        if (IsClosingOrWaiting(name) || GetWindow(name) is not { } window)
            return;

        ActionCloseWindowCalled?.Invoke(name);
        new Event(Types.WindowClose, name).Send();
        if (!windows.Remove(window))
            return;

        closingWindows.Add(window);
        RemoveBackground(window);
        window.View.Close(immediately);
    }

    public bool IsOpen(string name) => GetWindow(name) is not null;

    public WindowController? GetActualWindow() => windows.LastOrDefault();

    public WindowController? GetWindow(string windowName) => windows.Find(window => window.Name == windowName);

    private static bool IsInFront(SceneObject window) => window.Get<Canvas>()?.SortingLayer == SortingLayers.UiFront;

    private bool IsClosingOrWaiting(string name) => closingWindows.Concat(windowsToOpen).Any(window => window.Name == name);

    private int NextOrder() => windows.FindLast(window => !IsInFront(window.Owner))?.Get<Canvas>() is { SortingOrder: > 0 } below
        ? below.SortingOrder + OrderStep
        : SceneCanvas.TOP_ORDER;

    private void PlaceHud(WindowController top) => uiManager.HudInFront(top.HudInFront, top.Owner.Parent == Canvas.TopCanvas.Owner);

    private void AddBackground(WindowController window)
    {
        if (window.View.ConsumeAllTouches)
            Background.Init(window);

        if (!UseBlurring)
        {
            Canvas.BlurredCamera.Enabled = false;
            return;
        }

        if (!window.Flags.Contains(WindowController.NoBlur))
            BlurWindows();
        window.Owner.CentreUnder(Canvas.TopCanvas.Owner);
        window.Owner.OnLayer(Layers.Ui2);
    }

    /// <summary>A front-layer window takes its clicks before any other, so it stays readable.</summary>
    private void BlurWindows()
    {
        Canvas.BlurredCamera.Enabled = true;
        foreach (var child in Canvas.TopCanvas.Owner.Children.Where(child => !SceneCanvas.IsFixture(child) && !IsInFront(child)).ToList())
        {
            child.CentreUnder(Canvas.TopPanel.Owner);
            child.OnLayer(Layers.Ui);
        }
    }

    private void RemoveBackground(WindowController closing)
    {
        if (GetActualWindow() is not { } top)
        {
            ClearBackground();
            return;
        }

        if (Background.Owner.Parent == closing.Owner)
            AddBackground(top);
        PlaceHud(top);
    }

    private void ClearBackground()
    {
        Canvas.ParkBackground();
        Canvas.BlurredCamera.Enabled = false;
        uiManager.HudInFront(false, false);
    }

    private void OnWindowOpen(Window view)
    {
        new Event(Types.WindowOpenFinished, view.Owner.Name).Send();
        OpenNext();
    }

    private void OnWindowClosed(Window view)
    {
        closingWindows.Remove(view.Require<WindowController>());

        // The one background must outlive a window that could hand it to no other.
        if (Background.Owner.Parent == view.Owner)
            Canvas.ParkBackground();
        new Event(Types.WindowCloseFinisihed, view.Owner.Name).Send();
        view.Owner.Destroy();
        OpenNext();
    }

    private void OpenNext()
    {
        if (windowsToOpen.TryDequeue(out var window))
            window.View.Open(skipAnim: false);
    }

    private void OnUiEvent(Event uiEvent)
    {
        if (uiEvent.Type != Types.SceneLoaded)
            return;

        ClearBackground();
        Background.Release();
        foreach (var window in windows.Where(window => window.DestroyOnSceneLoad).Reverse().ToList())
        {
            windows.Remove(window);
            window.Owner.Destroy();
        }

        // The survivors go on as they were: shielded by the background, and not left waiting for a window that is gone.
        var waiting = windowsToOpen.Where(windows.Contains).ToList();
        closingWindows.Clear();
        windowsToOpen.Clear();
        if (windows.FindLast(window => window.WantsBackground) is { } shielded)
        {
            AddBackground(shielded);
            Background.Show();
        }

        waiting.ForEach(window => window.View.Open(skipAnim: false));
    }
}
