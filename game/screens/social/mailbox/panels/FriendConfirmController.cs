using App.User;

namespace App.Screens.Social;

/// <summary>The answers to the player's own friend requests, each under a menu entry of its own.</summary>
public sealed class FriendConfirmController : MailboxPanel
{
    public MailboxMsgRewardController MsgCntr = null!;

    private readonly List<FriendConfirmMessage> confirmMgs = [];

    /// <summary>Never shrinks, so that the menu entries' indexes stay valid.</summary>
    public IReadOnlyList<FriendConfirmMessage> ConfirmMgs => confirmMgs;

    public void AddFriendConfirmMessage(FriendConfirmMessage message) => confirmMgs.Add(message);

    public void ShowMessage(int index) => MsgCntr.Init(confirmMgs[index], () => OnMessageDeleteClick(confirmMgs[index]));

    private void OnMessageDeleteClick(FriendConfirmMessage message) =>
        Actions.DeleteInboxMessages([message.Id], Then(() => ShowRemaining(0)));
}
