/*
 * Turns friend request messages into cards that can be accepted or refused. Each card carries the
 * friend's id and the inbox message id, and both answers go through Answer, which sends them to
 * the server. Once the reply accepts the answer the card is removed, and then the friend count
 * decides whether the rest are cleared too.
 */
using App.Ui;
using App.User;
using Lib.Dbg;
using static App.Screens.Social.FriendCardParrentController;

namespace App.Screens.Social;

/// <summary>The friend requests that wait for an answer.</summary>
public sealed class MailboxRequestsController : MailboxListPanel
{
    public const string CardPath = MailboxController.PartsPath + "UnansweredFriendParrent";

    public void AddRequestMessage(FriendRequestMessage request)
    {
        // A request without a matching record, or whose record has no Info, is logged and gets no
        // card, so MsgCount leaves it out.
        if (Context.User.Friends.ReceivedRequests.Find(record => record.Id == request.UserId)?.Info is not { } sender)
        {
            Log.Warning($"MailboxRequestsController: AddRequestMessage() - Friend Id: {request.UserId} "
                + "not found in User.Friends.ReceivedRequests !");
            return;
        }

        (sender.Id, sender.Name) = (request.UserId, Friend.NameOrId(request.Nick, request.UserId));
        var card = AddRow<FriendCardParrentController>(CardPath, sender.Name);
        card.Init(new FriendCardData(CardType.MAILBOX, sender) { Request = AcceptRequestClick, Refuse = RefuseRequestClick });
        // Answer sends this id along with the friend's, so it must be set before the player can
        // click.
        card.InboxMsgId = request.Id;
    }

    private void AcceptRequestClick(FriendCardParrentController card) => Answer(card, accepted: true);

    private void RefuseRequestClick(FriendCardParrentController card) => Answer(card, accepted: false);

    private void Answer(FriendCardParrentController card, bool accepted) =>
        Actions.FriendConfirm(card.Friend.Id, card.InboxMsgId, Then(() => OnFriendAcionResponse(card)), accepted);

    /// <summary>With the friend list full, the other requests only leave the screen: they are back on the next visit.</summary>
    private void OnFriendAcionResponse(FriendCardParrentController card)
    {
        RemoveRow(card.Owner);
        if (Context.User.Friends.All.Count == Context.User.Data.Globals.BaseFriendshipLimit)
            RemoveAllRows();
    }
}
