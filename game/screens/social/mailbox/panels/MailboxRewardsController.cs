/*
 * Shows a stack of messages in one letter, the top one first. A click sends a pick-up for a gift
 * and a deletion for other messages. Once that is accepted, the top is popped and the next one
 * shown; with none left, the menu entry goes.
 */
using App.Ui;
using App.User;

namespace App.Screens.Social;

/// <summary>The pile of gifts and notices, read one at a time from the oldest on.</summary>
public sealed class MailboxRewardsController : MailboxPanel
{
    public const string LetterPath = MailboxController.PartsPath + "MessageRewardItem";

    private readonly Stack<BaseInboxMessage> rewardMgs = [];

    public int MsgCount => rewardMgs.Count;

    private MailboxMsgRewardController RewardMessageCntr =>
        field ??= Resources.Require<Template>(LetterPath).Instantiate(Owner).Require<MailboxMsgRewardController>();

    public void AddMessage(BaseInboxMessage message) => rewardMgs.Push(message);

    /// <summary>
    /// Peek throws on an empty stack, so a message must have been added before.
    /// </summary>
    public void ShowMessage() => RewardMessageCntr.Init(rewardMgs.Peek(), OnClaimClick);

    private void OnClaimClick()
    {
        var message = rewardMgs.Peek();
        if (message is RewardMessage gift)
            Actions.PickUpPickable(gift.PickableId, gift.Id, Then(OnPickedUp));
        else
            Actions.DeleteInboxMessages([message.Id], Then(RemoveMessage));
    }

    private void OnPickedUp()
    {
        Context.SoundManager.PlaySfx(Theme.RevealSound);
        RemoveMessage();
    }

    private void RemoveMessage()
    {
        // The message is popped only now, after the server's acceptance, so a refused action
        // leaves it in place.
        rewardMgs.Pop();
        if (MsgCount > 0)
            ShowMessage();
        ShowRemaining(MsgCount);
    }
}
