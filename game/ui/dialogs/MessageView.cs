/*
 * Holds the message window's button and label, and writes the text through ShowDialogText, which
 * turns null into an empty string.
 */
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>The parts of the message window.</summary>
public sealed class MessageView : Window
{
    public CButton BtnOK = null!;
    public Label LblMessage = null!;

    public void Initialize(string? message, MessageController.FontType fontType) => LblMessage.ShowDialogText(message, fontType);
}
