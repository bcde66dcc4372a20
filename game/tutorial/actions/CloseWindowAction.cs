using Lib.Ui;

namespace App.Tutorials;

/// <summary>Closes a window if it is open.</summary>
public sealed class CloseWindowAction(string windowName, UiContext context, bool immediately) : TAction
{
    protected override void Act() => context.WindowManager.CloseWindow(windowName, immediately);
}
