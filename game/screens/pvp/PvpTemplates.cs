using App.Screens.Shop;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>The arena window and what its tabs have in common.</summary>
public sealed class PvpTemplates : ICatalogSection
{
    internal const string Folder = UiPaths.Menu + "PvpWindow/";

    private const float BannerWidth = 340, PageHeight = 422;

    /// <summary>The part of a tab that its <see cref="Banner"/> leaves free.</summary>
    internal static readonly Margins BesideBanner = new(BannerWidth + Theme.Gap, 0, 0, 0);

    public void Register(Catalog catalog) => catalog.Add(UiPaths.Windows + PvpWindowController.WindowName, Window);

    /// <summary>The picture of the arena down a tab's left side, with a column of parts on it.</summary>
    internal static SceneObject Banner(params IEnumerable<Node?> parts) =>
        Kit.Panel("PnlBanner", "Sprites/Arena/banner", BannerWidth, PageHeight, Kit.Column(parts)).Pinned(TextAnchor.MiddleLeft);

    private static SceneObject Window() => Kit.Window<PvpWindowController, PvpWindowView>("STR_PVP_TITLE", 1200, 600, (arena, view) =>
    [
        Kit.Tabs(arena,
            ("STR_PVP_TAB_OPPONENTS", OpponentTemplates.Page(arena).Link(out arena.BattleCntr)),
            ("STR_PVP_TAB_LEADERBOARDS", LeaderboardTemplates.Page(arena).Link(out arena.LeaderboardCntr)),
            ("STR_PVP_TAB_SEASON", SeasonTemplates.Page().Link(out arena.SeasonRewardCntr)),
            ("STR_PVP_TAB_SHOP", ShopPage().Link(out arena.PvpShopCntr))),
        Kit.CloseButton(() => arena.CloseWindow()).Link(out view.BtnBack),
    ]);

    private static SceneObject ShopPage() =>
        Kit.Widget<PvpShopController>("PnlShop", shop => [ShopTemplates.Offers(sidePadding: 34).Filling(-4).Link(out shop.Offers)]);
}
