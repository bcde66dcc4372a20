namespace Lib.Ui;

/// <summary>The logic of a window. <c>Init(param)</c> receives the parameter that the window was opened with.</summary>
public class WindowController : Controller
{
    /// <summary>The flag that keeps the scene behind a window sharp.</summary>
    public const string NoBlur = "noblur";

    public List<string> Flags { get; } = [];

    public bool DestroyOnSceneLoad { get; set; } = true;

    /// <summary>Whether the menu bar stands in front of the windows while this one is on top.</summary>
    public bool HudInFront { get; set; }

    public Window View => Require<Window>();

    /// <summary>Whether it was opened with the background.</summary>
    public bool WantsBackground { get; internal set; }

    public void CloseWindow(bool immediately = false) => Context.WindowManager.CloseWindow(Name, immediately);
}
