/*
 * Shows a player's data on the card and switches between its three states: friend, open to a
 * request, and request sent.
 */
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using static App.Screens.Social.FriendCardParrentController;

namespace App.Screens.Social;

/// <summary>The parts of a player's card.</summary>
public sealed class FriendCardView : Component
{
    public CButton BtnRequest = null!, BtnRefuse = null!, BtnFight = null!, BtnChat = null!, BtnVisitFriend = null!;
    public Label LblFriendName = null!, LblFriendId = null!, LblFriendLevel = null!, LblReuest = null!;
    public Image ImgFactionBG = null!;
    public SceneObject ImgFriendMark = null!, PnlRequestSent = null!;

    public void Init(FriendCardData data, UiContext context)
    {
        var friend = data.Friend;
        (LblFriendName.Text, LblFriendId.Text, LblFriendLevel.Text) = (friend.DisplayName, $"#{friend.Id}", $"{friend.LastKnownLevel}");
        // In the mailbox the same button accepts a request instead of sending one.
        LblReuest.Text = context.Text(data.Type == CardType.MAILBOX ? "STR_ACCEPT_REQUEST" : "STR_SOCIAL_ASK");
        (ImgFriendMark.Active, BtnRequest.Owner.Active) = (data.IsFriend, !data.IsFriend);
        // Must follow the line above, which switches the request button on for anyone who isn't a
        // friend.
        if (data.RequestSent)
            SetRequestSent();
    }

    /// <summary>
    /// Also called by the card's holder, when a request goes out while the card is in view.
    /// </summary>
    public void SetRequestSent() => (PnlRequestSent.Active, BtnRequest.Owner.Active) = (true, false);
}
