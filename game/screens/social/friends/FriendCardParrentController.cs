using App.User;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>Another player's place in a list. It keeps the card's state while the card itself comes and goes.</summary>
public sealed class FriendCardParrentController : PanelItem
{
    /// <summary>Whether a card stands in the tavern, or in the mailbox as a request to be answered.</summary>
    public enum CardType
    {
        SOCIAL,
        MAILBOX,
    }

    /// <summary>The letter that a request's card answers.</summary>
    [RunTime]
    public int InboxMsgId { get; set; }

    public Friend Friend => Card.Friend;

    public bool IsFriend => Card.IsFriend;

    public bool IsRequestSent => Card.RequestSent;

    private FriendCardData Card => (FriendCardData)Data!;

    public void Init(FriendCardData data) => Data = data;

    public void SetRequestSent()
    {
        Data = Card with { RequestSent = true };
        (DynamicContent as FriendCardDynamicCntr)?.FriendCardCntr?.View.SetRequestSent();
    }

    /// <summary>What a card is built from each time it comes into view. Each action belongs to one of its buttons.</summary>
    public sealed record FriendCardData(CardType Type, Friend Friend)
    {
        public bool IsFriend { get; init; }

        public bool RequestSent { get; init; }

        public Action<FriendCardParrentController>? Request { get; init; }

        public Action<FriendCardParrentController>? Refuse { get; init; }

        public Action<FriendCardParrentController>? Visit { get; init; }

        public Action<FriendCardParrentController>? Fight { get; init; }

        public Action<FriendCardParrentController>? Chat { get; init; }
    }
}
