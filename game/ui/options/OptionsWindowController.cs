namespace App.Ui;

/// <summary>What both options windows do besides their switches: start the game afresh.</summary>
public abstract class OptionsWindowController : SwitchesWindowController
{
    public void AskToReset() => Context.WindowManager.OpenWindow(ConfirmationController.WindowName, new ConfirmationController.Param
    {
        Text = Context.Text("STR_RESET"),
        ActionAfterCloseAnim = true,
        OkAction = ResetProgress,
    });

    protected abstract void ResetProgress();
}
