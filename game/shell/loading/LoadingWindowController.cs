using Lib.Ui;

namespace App.Shell;

/// <summary>The loading screen's window, which stays through the scene loads that it covers.</summary>
public sealed class LoadingWindowController : WindowController
{
    public LoadingWindowController() => DestroyOnSceneLoad = false;
}
