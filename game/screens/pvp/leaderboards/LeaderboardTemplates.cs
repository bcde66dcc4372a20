/*
 * Builds the leaderboards tab and registers the holder of its rows. Page puts three buttons on the
 * banner and one list per leaderboard type beside it, collecting both in the view as they are
 * built. LeaderboardController later instantiates the holder for each record, and
 * LeaderboardItemDynamic creates the row within it.
 */
using App.Net;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>The leaderboards tab and its rows.</summary>
public sealed class LeaderboardTemplates : ICatalogSection
{
    internal const string Holder = PvpTemplates.Folder + "LeaderboardItemParent";

    /// <summary>
    /// The row's template is handed straight to the holder's dynamic part and has no catalogue path
    /// of its own; rows are reached through the holder.
    /// </summary>
    public void Register(Catalog catalog) => catalog.Add(Holder, () => Kit.RowHolder<LeaderboardItemParent, LeaderboardItemDynamic>(0, 66)
        .Set<LeaderboardItemDynamic>(content => content.LeaderboardItemRes = new Template(Row)));

    /// <summary>
    /// The arena must be set before the tab's Init, which already needs its Reply to fetch the
    /// first list. The Cohort button's label is linked to the view because Init writes the player's
    /// league name there.
    /// </summary>
    internal static SceneObject Page(PvpWindowController arena) =>
        Kit.Widget<LeaderboardController, LeaderboardView>("PnlLeaderboards", (tab, view) =>
        [
            PvpTemplates.Banner(
                Kit.Icon(Icons.Trophy, 140).Pulsing(),
                Choice("BtnGlobal", Icons.Crown, "STR_PVP_BOARD_TOP", tab, view, LeaderboardTypes.Top),
                Choice("BtnLocal", Icons.Defense, "", tab, view, LeaderboardTypes.Cohort).Link(out view.LblLocalLeagueName),
                Choice("BtnFriends", Icons.Friends, "STR_PVP_BOARD_FRIENDS", tab, view, LeaderboardTypes.Friends)),
            Kit.Group("PnlLists", Enum.GetValues<LeaderboardTypes>().Select(type => List(type, view)))
                .With(Kit.EmptyNotice("STR_PVP_BOARD_HINT").Ref(out view.LblPlayFirstBattleHint))
                .Filling(PvpTemplates.BesideBanner),
        ]).Set<LeaderboardController>(tab => tab.PvpController = arena);

    /// <summary>
    /// Adds its image to view.Buttons, so the order of the calls in Page has to match the values of
    /// LeaderboardTypes.
    /// </summary>
    private static SceneObject Choice(
        string name, string icon, string textId, LeaderboardController tab, LeaderboardView view, LeaderboardTypes type) =>
        Kit.IconButton(name, icon, textId, Theme.Quiet, () => tab.ShowLeaderboard(type)).Sized(280, 66).Set<Image>(view.Buttons.Add);

    /// <summary>
    /// Enum.GetValues yields the types in ascending order, which lets the controller find a list by
    /// the number of its type.
    /// </summary>
    private static SceneObject List(LeaderboardTypes type, LeaderboardView view) =>
        Kit.ScrollList($"Pnl{type}").Spaced(4).Set<UiScrollView>(view.Leaderboards.Add).Set<ScrollBar>(bar => bar.Owner.Hidden());

    /// <summary>
    /// ImgBg is the background of the whole row, linked so that the view can tint it for the
    /// player's own entry.
    /// </summary>
    private static SceneObject Row() => Kit.Widget<LeaderboardItemCntr, LeaderboardItemView>("LeaderboardItem", (_, view) =>
    [
        Kit.Row(
            Kit.Number("LblRank", 26).Sized(64, 40).Link(out view.LblRank),
            Kit.Picture("ImgLeagueIcon", null, 50, 50).Link(out view.ImgLeagueIcon),
            Kit.Text("LblName", null, Theme.Strong).Aligned(TextAnchor.MiddleLeft).Sized(250, 40).Link(out view.LblName),
            Kit.Text("LblAccountId", null, Theme.Small with { Color = Theme.Faded }).Aligned(TextAnchor.MiddleLeft).Sized(150, 30)
                .Growing().Link(out view.LblAccountId),
            Kit.Pill("PnlTrophies", Icons.Trophy, 116, 38).Link(out view.LblTrophies))
            .On(Skin.Row).Padded(new Margins(10, 0, 16, 4)).Filling().Link(out view.ImgBg),
    ]);
}
