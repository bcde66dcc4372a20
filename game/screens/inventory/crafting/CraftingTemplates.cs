/*
 * Builds the crafting window from three panels side by side: the item, its recipe and the missions
 * that drop it. Register adds the builder to the catalog, and Window creates the layout, links its
 * parts to the fields of the view and gives the controller one template for each kind of row. The
 * controller later makes its rows from those templates, so a field that is left unlinked here
 * fails only when the window is used.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Inventory;

/// <summary>The crafting window and its rows.</summary>
public sealed class CraftingTemplates : ICatalogSection
{
    /// <summary>
    /// Shared by the three panels so that they line up; it leaves 110 of the window's height of
    /// 580.
    /// </summary>
    private const float SectionHeight = 470;

    public void Register(Catalog catalog) => catalog.Add(UiPaths.Windows + CraftingWindowController.WindowName, Window);

    /// <summary>
    /// The recipe panel starts at 298, which is the item panel's width of 290 and a gap of 8, so a
    /// change to one width means moving its neighbor. In the recipe list, the bottom margin of 90
    /// keeps the rows clear of the craft button. The price label is made inside that button and is
    /// found by the name LblCost, so the two names must stay equal.
    /// </summary>
    private static SceneObject Window() => Kit.Window<CraftingWindowController, CraftingWindowView>(null, 1160, 580, (window, view) =>
    {
        (window.CraftIngredientItemRes, window.CraftMissionItemRes) = (IngredientRow(), MissionRow());
        return
        [
            Kit.Box("PnlItem", 290, SectionHeight,
                Kit.Sunburst(270).At(0, 84),
                Kit.LargeItemIcon("ItemIcon", 156).At(0, 84).Link(out view.ItemIcon),
                Kit.Text("LblDescription", null, Theme.Body with { Size = 20 }).Sized(270, 120).At(0, -86).Link(out view.LblDescription),
                Kit.IconButton("BtnPreviousPage", Icons.Back, "STR_BACK", Theme.Neutral, window.PreviousPage)
                    .Pinned(TextAnchor.LowerCenter, 0, 18).Link(out view.BtnPreviousPage)).Pinned(TextAnchor.LowerLeft),
            Section("STR_CRAFT_RECIPE", 340,
                Kit.ScrollList("PnlIngredients").Filling(new Margins(8, 46, 0, 90))
                    .Link(out view.PnlIngredients).Link(out view.IngredientsScrollRect),
                Notice("STR_CRAFT_NO_RECIPE", Icons.Hammer).Link(out view.LblCannotBeCrafted),
                Kit.PriceButton("BtnCraft", "STR_CRAFT", Icons.Gold, Theme.Confirm, window.Craft).Pinned(TextAnchor.LowerCenter, 0, 18)
                    .Sized(270, Kit.ButtonHeight).Link(out view.BtnCraft)
                    .Set<CButton>(button => view.LblPrice = button.Owner.Find("LblCost")!.Require<Label>()))
                .Pinned(TextAnchor.LowerLeft, 298),
            Section("STR_CRAFT_FOUND_IN", 430,
                Kit.ScrollList("PnlMissions").Filling(new Margins(8, 46, 6, 6)).Link(out view.PnlMissions)
                    .Link(out view.MissionsScrollRect),
                Notice("STR_CRAFT_NO_MISSIONS", Icons.Map).Link(out view.LblCannotBeFound)).Pinned(TextAnchor.LowerRight),
            Kit.WindowTitle().Link(out view.LblTitle),
            Kit.CloseButton(window.Close, "BtnClose").Link(out view.BtnClose),
        ];
    });

    /// <summary>
    /// The heading is added before the given parts, so lists inside a section leave a margin of 46
    /// at the top for it.
    /// </summary>
    private static SceneObject Section(string titleId, float width, params IEnumerable<Node?> parts) =>
        Kit.Panel("PnlSection", Skin.Inset, width, SectionHeight, Kit.Heading(titleId).Pinned(TextAnchor.UpperCenter, 0, -12)).With(parts);

    private static SceneObject Notice(string textId, string icon) => Kit.EmptyNotice(textId, icon).Sized(290, 100);

    /// <summary>
    /// The name's margins follow from its neighbors: the icon ends at 10 + 78 = 88, so the text
    /// starts at 98, and the search icon takes 32 + 12 = 44 on the right.
    /// </summary>
    private static SceneObject IngredientRow() => Kit.Widget<CraftItemController, CraftItemView>("Ingredient", (row, view) =>
    [
        Kit.Surface("BtnCraftItem", Skin.Row,
            Kit.IngredientIcon("Icon", 78).Pinned(TextAnchor.MiddleLeft, 10, 2).Link(out row.IngredientIconCntr),
            Kit.Text("LblName", null, Theme.Strong with { Size = 20 }).Aligned(TextAnchor.MiddleLeft).Filling(new Margins(98, 8, 44, 12))
                .Link(out view.LblName),
            Kit.Icon(Icons.Search, 32).Pinned(TextAnchor.MiddleRight, -12))
            .Clickable().Link(out view.BtnCraftItem).Set<CButton>(button => view.PnlShowHide = button.Owner),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(0, 100);

    /// <summary>
    /// The whole surface is the button, and it is the one that the window's controller looks up to
    /// attach the click. The texts start at 84, which is 10 past the end of the episode icon at 10
    /// + 64.
    /// </summary>
    private static SceneObject MissionRow() => Kit.Widget<CraftMissionItemController, CraftMissionItemView>("Mission", (_, view) =>
    [
        Kit.Surface("BtnCraftMission", Skin.Row,
            Kit.Picture("ImgEpisodeIcon", null, 64, 64).Pinned(TextAnchor.MiddleLeft, 10, 2)
                .Set<Image>(image => view.ImgEpisodeIcon = image),
            Kit.Row(
                Kit.Small().Link(out view.LblEpisodeName),
                Kit.Number("LblDifficulty", 18).Tinted(Theme.Bad).Link(out view.LblDifficulty))
                .Pinned(TextAnchor.UpperLeft, 84, -12),
            Kit.Text("LblMissionName", null, Theme.Strong with { Size = 19 }).Aligned(TextAnchor.MiddleLeft)
                .Filling(new Margins(84, 34, 10, 8))
                .Link(out view.LblMissionName),
            Kit.Icon(Icons.Lock, 30).Pinned(TextAnchor.UpperRight, -10, -8).Ref(out view.ImgLock))
            .Clickable().Link(out view.BtnCraftMission).Set<CButton>(button => view.PnlShowHide = button.Owner),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(0, 86);
}
