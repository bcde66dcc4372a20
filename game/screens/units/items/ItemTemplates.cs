/*
 * Registers the window that applies an item to a unit, the window that lists what was received,
 * and the item icon. Each window is stored under its controller's WindowName. The builders link
 * the parts into the views' fields, which the controllers rely on in Init. DisassembleController
 * instantiates the icon by IconPath, once for each item received.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The windows in which a unit takes an item, and in which it has become some.</summary>
public sealed class ItemTemplates : ICatalogSection
{
    internal const string IconPath = UiPaths.Menu + "ItemIcon";

    private const float IconSize = 96, ItemColumnWidth = 260;

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + UnitApplyItemController.WindowName, ApplyItem);
        catalog.Add(UiPaths.Windows + DisassembleController.WindowName, Disassemble);
        catalog.Add(IconPath, () => Kit.ItemIcon("ItemIcon", IconSize).PoppingIn());
    }

    /// <summary>
    /// The item takes a column of 260 on the left, and the grid's left margin of 272 keeps it 12
    /// clear of that. The card template is handed to the controller here because its Init makes a
    /// card from it for each unit.
    /// </summary>
    private static SceneObject ApplyItem() => Kit.Window<UnitApplyItemController, UnitApplyItemView>(
        "STR_APPLY_TITLE", 1200, 610, (window, view) =>
    [
        Kit.Box("PnlItem", ItemColumnWidth, 500,
            Kit.Sunburst(280).At(0, 120),
            Kit.LargeItemIcon("ItemIcon", 150).At(0, 120).Link(out view.ItemIcon),
            Kit.Heading().Sized(ItemColumnWidth, 70).At(0, -6).Link(out view.LblName),
            Kit.Body().Filling(new Margins(4, 296, 4, 0)).Aligned(TextAnchor.UpperCenter).Link(out view.LblDescription))
            .Pinned(TextAnchor.MiddleLeft),
        Kit.ScrollGrid("PnlUnitCardsGrid", UnitCards.Width, UnitCards.Height).On(Skin.Inset)
            .Filling(new Margins(ItemColumnWidth + 12, 0, 0, 0)).Link(out view.PnlUnitCardsGrid),
        Kit.CloseButton(() => window.CloseWindow()).Link(out view.BtnBack),
    ]).Set<UnitApplyItemController>(window => window.PnlCardRes = UnitCards.Row());

    /// <summary>
    /// The grid starts with one column, and DisassembleView.AddItem raises that as icons arrive.
    /// The button's name is only a starting value: the controller renames it according to whether
    /// coins were received.
    /// </summary>
    private static SceneObject Disassemble() => Kit.Dialog<DisassembleController, DisassembleView>("STR_RECEIVED_TITLE", (window, view) =>
    [
        Kit.Column(
            Kit.Amount(Icons.Gold, "LblCoins", 36).Ref(out view.PnlCoins).Link(out view.LblCoins),
            Kit.Grid(1, IconSize, IconSize).Named("PnlItems").Link(out view.PnlItems))
            .On(Skin.Inset).Padded(20).Sized(680, 0),
        Kit.Button("BtnChestOK", "STR_OK", Theme.Confirm, window.Confirm).OnBackKey().Link(out view.BtnOK),
    ]);
}
