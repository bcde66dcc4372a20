/*
 * Tints a menu entry's background while it is selected and controls its count badge.
 */
using Engine.Ui;

namespace App.Screens.Social;

/// <summary>The parts of a menu entry.</summary>
public sealed class MailboxMsgView : Component
{
    private static readonly Color Selected = Color.Hex(0xb37c4c);

    public Label LblName = null!, LblMsgCount = null!;
    public Image ImgBg = null!, ImgIcon = null!;

    /// <summary>
    /// The label's parent is the whole badge: a count of 1 hides it, 2 shows it.
    /// </summary>
    public void SetMsgCount(int count) => (LblMsgCount.Text, LblMsgCount.Owner.Parent!.Active) = ($"{count}", count > 1);

    public void Select(bool state) => ImgBg.Color = state ? Selected : Color.White;
}
