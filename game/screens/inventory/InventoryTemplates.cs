/*
 * Registers the workshop in two halves: the painted room with its own camera, and the interface
 * with its two tabs. Both tabs go through Page, which lays out the item list, the details panel
 * and the notice for an empty inventory, and leaves the details to its caller. As the tree is
 * built, out arguments write the finished parts into the controllers and views, so these hold
 * their references once the tree is returned.
 */
using App.Ui;
using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Inventory;

/// <summary>The workshop and its two pages.</summary>
public sealed class InventoryTemplates : ICatalogSection
{
    private const string Art = "Sprites/Workshop/";
    private const float ListWidth = 424, CellSize = 90;

    /// <summary>
    /// The tracks name the children of Workshop. The flames end at the height they began with. The
    /// bubbles jump back from 0.7 to 0 when the loop restarts, but their alpha is 0 at both ends,
    /// so the jump is not seen.
    /// </summary>
    private static readonly Clip Simmer = new Clip(nameof(Simmer), 2.4f, loop: true)
        .ScaleY("Flames", (0, 1), (0.3f, 1.18f), (0.7f, 0.92f), (1.2f, 1.12f), (1.8f, 0.95f), (2.4f, 1))
        .MoveY("Bubbles", (0, 0), (2.4f, 0.7f))
        .Fade("Bubbles", (0, 0), (0.4f, 1), (1.6f, 0.8f), (2.4f, 0));

    public void Register(Catalog catalog)
    {
        catalog.AddScene(RCUiConfig.Scene.Inventory, () =>
            [new SceneObject("Camera", WorkshopCamera()) { Tag = Camera.MainTag }, Workshop()]);
        catalog.Add(UiPaths.Scenes + "UiSceneInventory", Interface);
    }

    private static Camera WorkshopCamera() => new() { CullingMask = Layers.Mask(Layers.Default) };

    /// <summary>
    /// The pot is drawn over the bubbles, so they seem to rise out of it, and the flames are drawn
    /// over the pot.
    /// </summary>
    private static SceneObject Workshop() => new SceneObject("Workshop", new SpriteRenderer(Art + "room"),
        new SceneObject("Bubbles", new SpriteRenderer(Art + "cauldron#bubbles") { SortingOrder = 1 }).At(-5.1f, -1.3f),
        new SceneObject("Cauldron", new SpriteRenderer(Art + "cauldron#pot") { SortingOrder = 2 }).At(-5.1f, -3.2f),
        new SceneObject("Flames", new SpriteRenderer(Art + "cauldron#flames") { SortingOrder = 3 }).At(-5.1f, -3.2f)).Playing(Simmer);

    /// <summary>
    /// The side margins leave 1010 - 38 - 38 = 934 units across for the pages. The list takes 424
    /// of them, and the details get the rest less the gap.
    /// </summary>
    private static SceneObject Interface() => Kit.Scene<InventorySceneController, InventorySceneView>((scene, view) =>
    [
        Kit.Panel("PnlFrame", Skin.Window, 1010, 620,
            Kit.Tabs(scene,
                ("STR_INVENTORY_ITEMS", UsablePage().Link(out scene.InvUsableCntr)),
                ("STR_INVENTORY_CRAFTING", CraftingPage().Link(out scene.InvCraftCntr))).Filling(new Margins(38, 44, 38, 42)))
            .Pinned(TextAnchor.LowerRight, -14, 14),
        Kit.BackButton(scene.GoHome).Link(out view.BtnBack),
        Kit.SceneTitle("STR_INVENTORY_TITLE"),
    ]);

    private static SceneObject UsablePage() =>
        Page<UsableController, UsableView>("PnlPage1", "STR_INVENTORY_NO_ITEMS", Icons.Bag, (page, view) =>
        [
            Kit.Sunburst(230).Pinned(TextAnchor.UpperCenter, 0, 4),
            Kit.LargeItemIcon("ItemIcon", 140).Pinned(TextAnchor.UpperCenter, 0, -40).Link(out view.ItemIcon),
            Kit.Text("LblName", null, Theme.Heading with { Size = 28 }).Pinned(TextAnchor.UpperCenter, 0, -204).Sized(420, 44)
                .Link(out view.LblName),
            Kit.Body().Named("LblDescription").Pinned(TextAnchor.UpperCenter, 0, -250).Sized(410, 104).Link(out view.LblDescription),
            Kit.Button("BtnUse", "STR_INVENTORY_USE", Theme.Confirm, page.OnUseClick).Pinned(TextAnchor.LowerCenter, 0, 26)
                .Link(out view.BtnUse),
        ]);

    /// <summary>
    /// The recipe list and the notice for no recipes fill nearly the same area, starting 120 from
    /// the top, below the item's icon and name.
    /// </summary>
    private static SceneObject CraftingPage() =>
        Page<CraftingController, CraftingView>("PnlPage2", "STR_INVENTORY_NO_MATERIALS", Icons.Hammer, (page, view) =>
        {
            page.RecipeItemRes = RecipeRow();
            return
            [
                Kit.LargeItemIcon("ItemIcon", 96, opensCrafting: true).Pinned(TextAnchor.UpperLeft, 20, -18).Link(out view.ItemIcon),
                Beside(Kit.Heading().Named("LblName"), -26).Link(out view.LblName),
                Beside(Kit.Small("STR_CAN_BE_CRAFTED"), -64).Link(out view.LblDesc),
                Kit.ScrollList("PnlRecipes").Filling(new Margins(12, 120, 12, 14)).Link(out view.PnlRecipes),
                Kit.EmptyNotice("STR_INVENTORY_NO_RECIPES").Filling(new Margins(40, 120, 40, 40)).Link(out view.LblNothingCanBeCrafted),
            ];

            // The icon covers 20 to 116 across, so text that starts at 130 clears it by 14.
            static SceneObject Beside(SceneObject text, float y) =>
                text.Aligned(TextAnchor.MiddleLeft).Pinned(TextAnchor.UpperLeft, 130, y).Sized(320, 38);
        });

    /// <summary>
    /// The details callback gets the page and the view in their concrete types, so it can fill
    /// fields that only one kind of page has. It runs while the page is being built, when
    /// view.PnlDetails and view.LblEmptyInventory are still unset, so it must not read them.
    /// </summary>
    private static SceneObject Page<TController, TView>(
        string name, string emptyTextId, string emptyIcon, Func<TController, TView, IEnumerable<Node?>> details)
        where TController : ItemPageController, new()
        where TView : ItemPageView, new() => Kit.Widget<TController, TView>(name, (page, view) =>
        {
            page.ItemIconParrentRes = ItemCellTemplates.Holder();
            return
            [
                Kit.ScrollGrid("PnlItems", CellSize, CellSize).Pinned(TextAnchor.MiddleLeft).Sized(ListWidth, 458)
                    .Ref(out view.ScrollPanel).Link(out view.ItemsScrollGrid),
                Kit.Surface("PnlDetails", Skin.Parchment, details(page, view)).Filling(new Margins(ListWidth + Theme.Gap, 0, 0, 0))
                    .Ref(out view.PnlDetails),
                Kit.EmptyNotice(emptyTextId, emptyIcon).Link(out view.LblEmptyInventory),
            ];
        });

    /// <summary>
    /// The button, the background image and the object to show or hide all belong to one surface.
    /// It starts with the same art that DefaultBg holds, so putting DefaultBg back restores its
    /// first look. The product icon covers 12 to 100 across, hence the name and the ingredients
    /// start at 112.
    /// </summary>
    private static SceneObject RecipeRow() => Kit.Widget<RecipeItemController, RecipeItemView>("Recipe", (row, view) =>
    {
        row.IngredientItemRes = Kit.IngredientIcon("Ingredient", 60);
        (view.ActiveBg, view.DefaultBg) = (Resources.Load<Sprite>(Art + "row_ready"), Resources.Load<Sprite>(Skin.Row));
        return
        [
            Kit.Surface("BtnRecipe", Skin.Row,
                Kit.ItemIcon("Product", 88).Pinned(TextAnchor.MiddleLeft, 12, 2).Link(out row.RecipeIconCntr),
                Kit.Text("LblName", null, Theme.Strong with { Size = 20 }).Aligned(TextAnchor.MiddleLeft)
                    .Pinned(TextAnchor.UpperLeft, 112, -8).Sized(290, 30).Link(out view.LblName),
                Kit.Row().Named("PnlIngredients").Pinned(TextAnchor.LowerLeft, 112, 14).Ref(out view.PnlIngredients),
                Kit.Icon(Icons.Hammer).Pinned(TextAnchor.LowerRight, -18, 24))
                .Clickable().Link(out view.BtnRecipe).Link(out view.ImgBg).Set<CButton>(button => view.PnlShowHide = button.Owner),
        ];
    }).Pinned(TextAnchor.MiddleCenter).Sized(0, 114);
}
