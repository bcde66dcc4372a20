/*
 * Registers the builder of the confirmation window under the name by which its controller is
 * opened. The builder lays out title, picture, description and two pay buttons, and links each
 * part into the view's fields, which the view relies on when it is filled. The buttons lead back
 * to the controller's Buy, differing only in the flag for gems.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Shop;

/// <summary>The window in which a purchase is confirmed.</summary>
public sealed class ShopBuyConfirmTemplate : ICatalogSection
{
    public void Register(Catalog catalog) => catalog.Add(UiPaths.Windows + ShopBuyConfirmController.WindowName, Window);

    private static SceneObject Window() => Kit.Window<ShopBuyConfirmController, ShopBuyConfirmView>(null, 700, 410, (confirm, view) =>
    [
        Kit.WindowTitle().Link(out view.LblTitle),
        Kit.Row(
            CellTemplates.Niche("goods", Kit.Picture("ImgIcon", null, 140, 140).Bobbing().At(0, -8).Link(out view.ImgIcon)),
            Kit.Text("LblDescription", null, Theme.Body with { Size = 24 }).Sized(350, 170).Link(out view.LblDescription))
            .Spaced(24).Pinned(TextAnchor.UpperCenter, 0, -20),
        Kit.Row(
            Pay("BtnBuyByOthers", () => confirm.Buy(byGems: false)).Link(out view.BtnBuyByOthers).Link(out view.OtherCost),
            Pay("BtnBuyByGems", () => confirm.Buy(byGems: true)).Link(out view.BtnBuyByGems).Link(out view.GemsCost))
            .Spaced(28).Pinned(TextAnchor.LowerCenter, 0, 8),
        Kit.CloseButton(() => confirm.CloseWindow()).Link(out view.BtnBack),
    ]);

    /// <summary>
    /// The price tag is created in here, so the caller reaches it through a second Link on the
    /// returned button, which picks the part by the type of the field.
    /// </summary>
    private static SceneObject Pay(string name, Action onClick) =>
        Kit.RowButton(name, Theme.Confirm, onClick, Kit.Caption("STR_SHOP_BUY"), PriceTag.Create()).Sized(260, 72);
}
