using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Tutorials;

/// <summary>The owl who teaches the game. Lessons call <see cref="Init"/> again on the open window to change what it says.</summary>
public sealed class NarratorController : WindowController
{
    public const string Upper = "TutorialNarrator", Lower = "TutorialNarratorDown";

    private Param? shown;
    private Action? okAction;

    public enum NaratorType
    {
        UP_LEFT,
        UP_RIGHT,
        DOWN_RIGHT,
    }

    public enum NaratorEmotion
    {
        HAPPY,
        NEUTRAL,
        OOO,
        GOOD,
        FEAR,
    }

    public override void Init(object? param)
    {
        if (param is not Param speech)
            return;

        (shown, okAction) = (speech, speech.OkAction);
        var view = Require<NarratorView>();
        view.Init(speech.Type, speech.Emotion, speech.Text);
        view.GoOnHint.Active = speech.UseOkButton;
        if (speech.UseOkButton)
            Get<IgnoreRaycast>()?.DestroyNow();
        else
            Owner.GetOrAdd<IgnoreRaycast>();
    }

    public void Confirm()
    {
        if (shown is { CloseWindow: true })
            CloseWindow();

        var action = okAction;
        okAction = null;
        action?.Invoke();
    }

    public sealed record Param(NaratorType Type, NaratorEmotion Emotion, string Text)
    {
        /// <summary>The window takes every click as its OK; without this, clicks pass through to the screen.</summary>
        public bool UseOkButton { get; init; }

        public bool CloseWindow { get; init; }

        /// <summary>Runs at the first OK only.</summary>
        public Action? OkAction { get; init; }
    }
}
