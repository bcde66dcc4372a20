/*
 * Paints the console as an overlay: OnCreate registers Paint, which lays out a button for each
 * sub-window and then draws the active one. AddSubWindow creates the sub-windows as children of
 * this object and hands each the shared area below the buttons. A press goes through
 * OnButtonAction, which changes ActiveWindow, the one reference that decides what is drawn.
 */
using Engine.Drawing;
using Lib.Res;

namespace Lib.Dbg.Con;

/// <summary>The developer console: a row of buttons along the top of the screen, and below them the window of the pressed one.</summary>
public class ConsoleWindow : Component, IConsoleWindow
{
    public const string TemplatePath = "Prefabs/Lib/Dbg/Console/ConsoleWindow";

    private const float EGDE_GAP = 5f, WINDOW_GAP = 30f, BUTTON_WIDTH = 100f, BUTTON_HEIGHT = 40f;

    private static readonly Rect MainRect =
        new(EGDE_GAP, EGDE_GAP + WINDOW_GAP, Screen.Width - 2 * EGDE_GAP, Screen.Height - EGDE_GAP - WINDOW_GAP);

    private readonly List<ConsoleSubWindow> subWindows = [];

    public ConsoleSubWindow? ActiveWindow { get; private set; }

    public static ConsoleWindow? CreateInstance(IResourceManager res) => res.Instantiate<ConsoleWindow>(TemplatePath);

    public ConsoleSubWindow AddSubWindow(Type subWindowType, string name)
    {
        var subWindow = (ConsoleSubWindow)SceneObject.Create("SubWindow " + subWindowType.Name, Owner).Add(subWindowType);
        subWindow.Name = name;
        subWindows.Add(subWindow);
        // Init comes after the name is set, and the window's OnInit can already read ParentRect.
        subWindow.Init(MainRect);
        return subWindow;
    }

    /// <summary>Opens a window, or closes it if it is the open one.</summary>
    public void OnButtonAction(ConsoleSubWindow subWindow)
    {
        // Compared before ActiveWindow changes: pressing the open window's button gives false, so
        // the next line sets ActiveWindow to null.
        subWindow.IsVisible = subWindow != ActiveWindow;
        ActiveWindow = subWindow.IsVisible ? subWindow : null;
    }

    protected override void OnCreate() => Overlay.Add(this, Paint);

    private void Paint()
    {
        foreach (var (index, subWindow) in subWindows.Index())
        {
            // Buttons stand side by side from the left edge: index 2 starts at x = 5 + 2 * 100 =
            // 205.
            var area = new Rect(MainRect.X + index * BUTTON_WIDTH, MainRect.Y - WINDOW_GAP, BUTTON_WIDTH, BUTTON_HEIGHT);
            if (Overlay.Button(area, subWindow.Name))
                OnButtonAction(subWindow);
        }

        // Read after the buttons, so a press takes effect in the same pass.
        if (ActiveWindow is { } active)
            Overlay.Window(new(MainRect.X, MainRect.Y, active.Size.X, active.Size.Y), active.Name, active.OnDraw);
    }
}
