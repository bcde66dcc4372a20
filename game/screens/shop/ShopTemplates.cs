using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Shop;

/// <summary>The shop window, and the row of offers that it shares with the arena's shop.</summary>
public sealed class ShopTemplates : ICatalogSection
{
    private const int TabCount = 5;
    private const float TabHeight = 52;

    public void Register(Catalog catalog) => catalog.Add(UiPaths.Windows + ShopWindowController.WindowName, Window);

    /// <summary>A strip that shows four cells at a time. <c>Link</c> its <see cref="OfferRow"/>.</summary>
    public static SceneObject Offers(float sidePadding)
    {
        var strip = Kit.ScrollStrip("ScrollPanel", "PnlOffers");
        var row = strip.Add<OfferRow>();
        strip.Link(out row.ScrollPanel).Link(out row.ScrollBar).Link(out row.Cells);
        (row.Cells.Padding, row.Cells.Spacing) = (new Margins(sidePadding, 0), OfferRow.UsualSpacing);
        return strip;
    }

    private static SceneObject Window() => Kit.Window<ShopWindowController, ShopWindowView>(null, 1200, 600, (shop, view) =>
    [
        Kit.WindowTitle().Link(out view.LblTitle),
        Kit.Surface("PnlShelf", Skin.Inset, Offers(sidePadding: 34).Filling(new Margins(6, 4, 6, 8)).Link(out view.Offers))
            .Filling(new Margins(0, TabHeight, 0, 0)),
        Kit.Row(Enumerable.Range(1, TabCount).Select(number => Tab(shop, number))).Named("PnlBookmarks")
            .Spaced(4).Aligned(TextAnchor.LowerLeft).Pinned(TextAnchor.UpperLeft, 14),
        Kit.Group("Pages", new ShopGemsController(), new ShopCoinsController(), new ShopGachaController(), new ShopTraderController())
            .Link(out shop.GemsCntr).Link(out shop.CoinsCntr).Link(out shop.GachaCntr).Link(out shop.TraderCntr),
        Kit.CloseButton(() => shop.CloseWindow()).Link(out view.BtnBack),
    ]);

    /// <summary>All pages share the one row, so each tab is its own page object.</summary>
    private static SceneObject Tab(ShopWindowController shop, int number)
    {
        var (page, view) = (new BookmarkPageController(), new BookmarkPageView());
        shop.Pages.Add(page);
        return Kit.Tab($"PnlBookmark{number}", null, view).With(page, view);
    }
}
