/*
 * Builds the friends page and the cards for other players. A list holds light rows from
 * CardHolder, and each row's FriendCardDynamicCntr makes the full card from the template given to
 * it here. Widgets for all states of a card are built at once, and FriendCardView later chooses
 * which of them show.
 */
using App.Screens.Units;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;

namespace App.Screens.Social;

/// <summary>The friends page, and the card that stands for another player there and in the mailbox.</summary>
internal static class FriendTemplates
{
    /// <summary>
    /// The portrait starts at 14 and is 98 wide, so it ends at 112, and TextLeft leaves a gap of 14
    /// after it.
    /// </summary>
    private const float CardWidth = 496, CardHeight = 124, TextLeft = 126, ButtonHeight = 52;

    /// <summary>
    /// The page hands its controller a row template through Set, and the controller fills the grid
    /// from it. The grid is linked to the view, and the row with the count and the two buttons is
    /// pinned apart from it, at the upper right.
    /// </summary>
    public static SceneObject Page() => Kit.Widget<SocialFriendsController, SocialFriendsView>("PnlFriends", (page, view) =>
    [
        Kit.ScrollGrid("PnlFriendCards", CardWidth, CardHeight).Filling(-4).Link(out view.FriendsScrollView),
        Kit.Row(
            Kit.Number("LblFriendCount", 24).Link(out view.LblFriendCount),
            Kit.IconButton("BtnInvite", Icons.Mail, "STR_INVITE", Theme.Info, page.OpenInvite).Sized(144, ButtonHeight)
                .Link(out view.BtnInvite),
            Kit.IconButton("BtnAddFriend", Icons.Plus, "STR_SOCIAL_ADD_BY_ID", Theme.Confirm, page.OpenAddFriend).Sized(186, ButtonHeight)
                .Link(out view.BtnAddFriend)).Spaced(10).Pinned(TextAnchor.UpperRight, -4, 68),
    ]).Set<SocialFriendsController>(page => page.FriendCardParrentRes = CardHolder());

    /// <summary>
    /// Two templates are nested: the holder is what a list contains, and the card inside
    /// FriendCardRes is instantiated by the holder's content. Both sizes are fixed, so a row has
    /// its place before its card exists.
    /// </summary>
    public static SceneObject CardHolder() => Kit.RowHolder<FriendCardParrentController, FriendCardDynamicCntr>(CardWidth, CardHeight)
        .Set<FriendCardDynamicCntr>(content => content.FriendCardRes = Card());

    /// <summary>
    /// The row on the right holds the friend mark, the sent notice and the request buttons
    /// together, and the card's state decides which are active. BtnRequest has no text of its own:
    /// its second Link hands out the label, which the view fills according to the card's type. The
    /// name's right margin of 176 keeps it clear of that button, which takes 152 plus an inset of
    /// 18.
    /// </summary>
    private static SceneObject Card() => Kit.Widget<FriendCardController, FriendCardView>("FriendCard", (card, view) =>
    [
        new Image(Skin.Row),
        UnitCards.Portrait(98, out view.ImgFactionBG).Pinned(TextAnchor.MiddleLeft, 14).Link(out card.ChampIconCntr)
            .With(Kit.Stars(26).Pinned(TextAnchor.UpperCenter, 0, 9).Link(out card.StarsCntr)),
        Kit.Name().Named("LblFriendName").Aligned(TextAnchor.MiddleLeft).Filling(new Margins(TextLeft, 12, 176, 78))
            .Link(out view.LblFriendName),
        Kit.Row(
            Kit.Text("LblLevel", "STR_LEVEL", Theme.Body),
            Kit.Text("LblFriendLevel", null, Theme.Body).Link(out view.LblFriendLevel))
            .Spaced(6).Pinned(TextAnchor.MiddleLeft, TextLeft),
        Kit.Small().Named("LblFriendId").Tinted(Theme.Faded).Pinned(TextAnchor.LowerLeft, TextLeft, 20).Link(out view.LblFriendId),
        Kit.Row(
            Pastimes(view),
            Kit.Picture("ImgFriendMark", "Sprites/Social/mugs", 84, 84).Ref(out view.ImgFriendMark),
            Kit.Column(Kit.Icon(Icons.Mail, 48), Kit.Small("STR_SOCIAL_ASKED")).Named("PnlRequestSent").Spaced(0).Sized(140, 0).Hidden()
                .Ref(out view.PnlRequestSent),
            Kit.Button("BtnRequest", null, Theme.Confirm).Sized(152, 58).Link(out view.BtnRequest).Link(out view.LblReuest),
            Kit.RoundButton("BtnRefuse", Icons.Close, Theme.Danger, size: ButtonHeight).Link(out view.BtnRefuse))
            .Pinned(TextAnchor.MiddleRight, -18, 2),
    ]);

    /// <summary>Visits, duels and chat are not part of the game, so their buttons stay out of sight.</summary>
    private static SceneObject Pastimes(FriendCardView view) => Kit.Row(
        Kit.RoundButton("BtnVisitFriend", Icons.Home, Theme.Info, size: ButtonHeight).Link(out view.BtnVisitFriend),
        Kit.RoundButton("BtnChallenge", Icons.Attack, Theme.Info, size: ButtonHeight).Link(out view.BtnFight),
        Kit.RoundButton("BtnChat", Icons.Chat, Theme.Info, size: ButtonHeight).Link(out view.BtnChat)).Named("PnlActualFriend").Hidden();
}
