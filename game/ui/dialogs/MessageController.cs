/*
 * Shows the text of a MessageParams with one OK button. Init keeps the parameters, and Confirm
 * reads them back to run the action and close the window.
 */
using Lib.Ui;

namespace App.Ui;

/// <summary>The window with one text and an OK button.</summary>
public sealed class MessageController : WindowController
{
    private MessageParams message = new();
    private bool answered;

    public enum FontType
    {
        NORMAL,
        SMALL,
    }

    public override void Init(object? param)
    {
        message = param as MessageParams ?? message;
        // A message with an action has to survive a scene load, or its action could be lost with
        // the window.
        DestroyOnSceneLoad = message.OnConfirmClick is null;
        Require<MessageView>().Initialize(message.Message, message.FontType);
    }

    public void Confirm()
    {
        // A further click while the window is closing must not run the action again.
        if (answered)
            return;

        answered = true;
        message.OnConfirmClick?.Invoke();
        CloseWindow(message.CloseImmediately);
    }

    /// <summary>What a message window is opened with.</summary>
    public sealed record MessageParams
    {
        /// <summary>Carried along, but not shown.</summary>
        public string? Title { get; init; }

        public string? Message { get; init; }

        public Action? OnConfirmClick { get; init; }

        public bool CloseImmediately { get; init; }

        public FontType FontType { get; init; }
    }
}
