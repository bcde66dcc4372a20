/*
 * Switches the right-hand side between four panels by the type of the selected entry, so that at
 * most one is active. Once no entry is left, ShowEmpty hides the menu and the whole right side in
 * favour of the notice, and nothing here brings them back.
 */
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using static App.Screens.Social.MailboxController;

namespace App.Screens.Social;

/// <summary>The mailbox's menu on the left, and its four panels on the right.</summary>
public sealed class MailboxView : Window
{
    public CButton BtnBack = null!;
    public UiScrollView PnlMessageItems = null!;
    public SceneObject PnlRewardMessage = null!, PnlFriendRequest = null!, PnlFriendConfirm = null!, PnlBattleLog = null!;
    public SceneObject PnlMenu = null!, PnlRightContent = null!;
    public Label LblNoMessges = null!, LblMessageTitle = null!;

    /// <summary>
    /// MSG_CHAT matches none of the four, so it would hide them all.
    /// </summary>
    public void ShowPanel(MsgContentType type)
    {
        PnlRewardMessage.Active = type == MsgContentType.MSG_REWARD;
        PnlFriendRequest.Active = type == MsgContentType.MSG_FRIEND_REQUEST;
        PnlFriendConfirm.Active = type == MsgContentType.MSG_FRIEND_CONFIRM;
        PnlBattleLog.Active = type == MsgContentType.MSG_BATTLE_LOG;
    }

    public void ShowEmpty() => (PnlMenu.Active, PnlRightContent.Active, LblNoMessges.Owner.Active) = (false, false, true);
}
