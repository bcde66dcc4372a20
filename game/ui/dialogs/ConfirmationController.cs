using Lib.Ui;

namespace App.Ui;

/// <summary>The window with a text, OK and Cancel. Only the first answer counts.</summary>
public sealed class ConfirmationController : WindowController
{
    public const string WindowName = "ConfirmationWindow";

    private Param question = new();
    private bool answered;

    public override void Init(object? param)
    {
        question = param as Param ?? question;
        Require<ConfirmationView>().Text.Text = question.Text;
    }

    public void Confirm() => Answer(question.OkAction, question.ActionAfterCloseAnim);

    public void Cancel() => Answer(question.CancelAction, afterClosing: false);

    public void Close() => CloseWindow();

    private void Answer(Action? action, bool afterClosing)
    {
        if (answered)
            return;

        answered = true;
        if (afterClosing)
            View.CloseFinished += _ => action?.Invoke();
        Close();
        if (!afterClosing)
            action?.Invoke();
    }

    /// <summary>What a confirmation window is opened with.</summary>
    public sealed record Param
    {
        public Action? OkAction { get; init; }

        public Action? CancelAction { get; init; }

        public string Text { get; init; } = "";

        /// <summary>Holds <see cref="OkAction"/> back until the window has finished closing.</summary>
        public bool ActionAfterCloseAnim { get; init; }
    }
}
