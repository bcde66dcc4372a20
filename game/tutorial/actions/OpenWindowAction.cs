using Lib.Ui;

namespace App.Tutorials;

/// <summary>Opens a window, with its background and its animation.</summary>
public sealed class OpenWindowAction(string windowName, object? param, UiContext context) : TAction
{
    /// <summary>Null when the window was already open, opening or closing.</summary>
    public WindowController? WindowController { get; private set; }

    protected override void Act() => WindowController = context.WindowManager.OpenWindow(windowName, param);
}
