using App.Shell;
using Lib.Ui;

namespace App.Ui;

/// <summary>Asks whether the player really wants to leave the game.</summary>
public sealed class QuitController : WindowController
{
    public const string WindowName = "QuitWindow";

    public void QuitApplication() => Root.Instance.Quit();

    public void Cancel() => CloseWindow();
}
