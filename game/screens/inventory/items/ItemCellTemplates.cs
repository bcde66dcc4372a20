/*
 * Builds a list cell in two layers: a light holder, which is registered in the catalog and carries
 * the button, and the cell's content, which is kept as a template until the holder needs it.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;

namespace App.Screens.Inventory;

/// <summary>An item's cell in a list. A grid may give it any size.</summary>
public sealed class ItemCellTemplates : ICatalogSection
{
    public const float Size = 96;

    public void Register(Catalog catalog) => catalog.Add(InvItemParrentController.TemplatePath, Holder);

    /// <summary>
    /// The button belongs to the holder and not to the content, so its click action and disabled
    /// state outlast the content.
    /// </summary>
    public static SceneObject Holder()
    {
        var content = new InvItemDynamicCntr { InventoryItemRes = Cell() };
        return Kit.Box("Holder", Size, Size, new InvItemParrentController(),
            Kit.Group("BtnInvItem", Kit.Group("Content", content)).Clickable().Link(out content.BtnInvItem));
    }

    /// <summary>
    /// The content fills its parent instead of keeping its own size, which lets a grid resize the
    /// holder alone.
    /// </summary>
    private static SceneObject Cell() => Kit.ItemIcon<InventoryItemController, InventoryItemView>("Item", Size).Filling()
        .Set<InventoryItemView>(view =>
        {
            view.ImgIcon!.Owner.Filling(8);
            view.Owner.With(
                Kit.Surface("ImgSelected", Skin.Selection, Kit.Icon(Icons.Tick, 34).Pinned(TextAnchor.UpperLeft).PoppingIn())
                    .Filling(-6).Hidden().Ref(out view.ImgSelected),
                Kit.Number("LblDesc", 18).Tinted(Theme.Good).Pinned(TextAnchor.UpperCenter, 0, -2).Link(out view.LblDesc));
        });
}
