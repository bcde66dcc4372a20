/*
 * Creates the card for a list row and connects its buttons to the actions in the row's data. The
 * holder above it keeps that data, so a card can be dropped and built again.
 */
using App.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using static App.Screens.Social.FriendCardParrentController;

namespace App.Screens.Social;

/// <summary>Builds a player's card while it is in view.</summary>
public sealed class FriendCardDynamicCntr : RowContent<FriendCardData, FriendCardController>
{
    public Template FriendCardRes = null!;

    public FriendCardController? FriendCardCntr => Built;

    protected override FriendCardController Build(FriendCardData data)
    {
        var card = FriendCardRes.Instantiate(Owner).Named($"FriendCard_{data.Friend.Id}").Require<FriendCardController>();
        card.Init(data);
        Offer(card.View.BtnChat, "BtnChat", data.Chat);
        Offer(card.View.BtnFight, "BtnFight", data.Fight);
        Offer(card.View.BtnVisitFriend, "BtnVisit", data.Visit);
        Offer(card.View.BtnRequest, "BtnRequest", data.Request);
        Offer(card.View.BtnRefuse, "BtnRefuse", data.Refuse);
        // Of the five buttons, this one alone is shown or hidden by whether it has an action.
        card.View.BtnRefuse.Owner.Active = data.Refuse is not null;
        return card;

        void Offer(CButton button, string name, Action<FriendCardParrentController>? action)
        {
            // The holder is looked up at the click and passed to the action. For an id of 42 the
            // chat button is wired as BtnChat_42.
            if (action is not null)
                button.Wire($"{name}_{data.Friend.Id}", () => action(GetInParents<FriendCardParrentController>()!));
        }
    }
}
