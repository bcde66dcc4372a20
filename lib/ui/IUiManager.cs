using Lib.Ui.Comp;

namespace Lib.Ui;

/// <summary>What the framework needs of the game's interface manager.</summary>
public interface IUiManager
{
    IWindowManager WindowManager { get; }

    SceneCanvas SceneCanvas { get; }

    void LoadScene(string scene, object? data = null, bool withTransition = false, Action? onFinished = null);

    /// <summary>Brings the menu bar in front of the windows, on the sharp top canvas if asked, or puts it back behind them.</summary>
    void HudInFront(bool state, bool topCanvasOverlay);
}
