namespace App.Ui;

/// <summary>The fuller options window, with all four switches.</summary>
public sealed class OptionsController : OptionsWindowController
{
    protected override void ResetProgress() => Context.User.ResetProgress();
}
