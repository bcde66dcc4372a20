/*
 * Registers the tavern's window and the champion chooser under the names their controllers hold.
 * Each builder creates a controller and a view, and fills their fields through Link and out
 * arguments while the tree is put together. The window holds two tabs: the profile page built here
 * and the friends page from FriendTemplates.
 */
using App.Screens.Units;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>The tavern's window with its profile page, and the champion chooser.</summary>
public sealed class SocialTemplates : ICatalogSection
{
    /// <summary>
    /// The portraits stand at -330 and 330. Each is 290 wide, so its inner edge lies 330 - 145 =
    /// 185 from the centre, which leaves 370 between them for the notice of 300.
    /// </summary>
    private const float PortraitSize = 290, PortraitSpread = 330;

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + SocialWindowController.WindowName, Window);
        catalog.Add(UiPaths.Windows + ChooseChampController.WindowName, Chooser);
    }

    /// <summary>
    /// The order of the tabs matters: SocialWindowController takes index 1 for the friends page and
    /// sets that page up when it is first opened. The close button goes to OnBackClick instead of
    /// closing directly, because a changed champion has to be saved first.
    /// </summary>
    private static SceneObject Window() =>
        Kit.Window<SocialWindowController, SocialWindowView>("STR_HOME_TAVERN", 1140, 610, (window, view) =>
        [
            Kit.Tabs(window,
                ("STR_SUMMONER_PROFILE", ProfilePage().Link(out window.ProfileCntr)),
                ("STR_FRIENDS", FriendTemplates.Page().Link(out window.FriendsCntr))),
            Kit.CloseButton(window.OnBackClick).Link(out view.BtnBack),
        ]);

    /// <summary>
    /// The empty stars and the filled ones lie over each other at the foot of the champion's
    /// portrait. Each has its own Canvas with overridden sorting, so their drawing order is not
    /// tied to that of the portrait.
    /// </summary>
    private static SceneObject ProfilePage() => Kit.Widget<SocialProfileController, SocialProfileView>("PnlProfile", (page, view) =>
    [
        Kit.Surface("ImgTaproom", "Sprites/Social/taproom"),
        Stand("Summoner", out view.ImgSummonerBg, out view.HeroSprite).At(-PortraitSpread, 22)
            .With(Plaque("STR_SOCIAL_SUMMONER").Link(out view.LblPlayerNumber)),
        Kit.Panel("PnlName", Skin.Pill, PortraitSize, 52,
            Kit.Number("LblPlayerName", 26).Filling(new Margins(16, 4)).Link(out view.LblPlayerName)).At(-PortraitSpread, -168),
        Kit.Panel("PnlNotice", Skin.Parchment, 300, 150, Kit.Small("STR_SOCIAL_CHAMPION_HINT").Filling(22)).At(0, -112),
        Stand("Champion", out view.ImgFactionBG, out view.ChampionSprite).At(PortraitSpread, 22).With(
            Plaque("STR_SOCIAL_CHAMPION"),
            Kit.Panel("PnlStarsOff", Skin.Pill, 150, 34, new Canvas { OverrideSorting = true }).Pinned(TextAnchor.LowerCenter, 0, -4)
                .Link(out page.StarsOff),
            Kit.Stars(30).With(new Canvas { OverrideSorting = true }).Pinned(TextAnchor.LowerCenter, 0, -1).Link(out page.StarsController)),
        Kit.Button("BtnChangeChamp", "STR_SUMMONER_CHANGE", Theme.Neutral, page.OpenChooseChampWindow).At(PortraitSpread, -174)
            .Link(out view.BtnChangeChamp),
    ]);

    /// <summary>
    /// The name yields both object names, so "Champion" gives PnlChampion and SprChampion. The
    /// portrait's second out value is not needed here.
    /// </summary>
    private static SceneObject Stand(string name, out Image background, out UiSprite figure) =>
        Kit.Portrait("Pnl" + name, PortraitSize, out background, out _)
            .With(Kit.Figure("Spr" + name, 230, 244).At(-10, -112).Link(out figure));

    private static SceneObject Plaque(string textId) => Kit.Row(Kit.Heading(textId)).Named("PnlPlaque")
        .On(Skin.Wood).Padded(new Margins(24, 8, 24, 10)).Pinned(TextAnchor.UpperCenter, 0, 30);

    /// <summary>
    /// The card row is handed to the controller through Set because it is a template to build from,
    /// not a child of the window.
    /// </summary>
    private static SceneObject Chooser() =>
        Kit.Window<ChooseChampController, ChooseChampView>("STR_SOCIAL_CHOOSE_CHAMPION", 1090, 610, (chooser, view) =>
        [
            Kit.ScrollGrid("PnlUnitCardsGrid", UnitCards.Width, UnitCards.Height).On(Skin.Inset).Link(out view.PnlUnitCardsGrid),
            Kit.CloseButton(() => chooser.CloseWindow()).Link(out view.BtnBack),
        ]).Set<ChooseChampController>(chooser => chooser.CardParrentRes = UnitCards.Row());
}
