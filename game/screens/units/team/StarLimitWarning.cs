using App.Shell;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>Tells the player, once, that an evolution has pushed the team past its star limit.</summary>
internal static class StarLimitWarning
{
    /// <summary>The hand-over that the team scene or the village takes, whichever starts first.</summary>
    public const string UnitStarsExceeded = "UnitStarsExceeded";

    public static void ShowIfDue(UiContext context)
    {
        if (Root.Instance.PersistentData.PopData(UnitStarsExceeded) is null)
            return;

        var warning = new MessageController.MessageParams { Message = context.Text("STR_TEAM_STARS_ATEREVOLUTION_ERROR") };
        Root.Instance.FrameUpdater.Schedule(
            () => context.WindowManager.OpenWindow(MessageQueue.WindowName, warning), repeat: false, endFrame: true);
    }
}
