/*
 * Builds the promotion page, the evolution page and the ingredient icon. Both pages get their body
 * from Requirements, which joins a controller, its view and the window, and adds the conditions,
 * the item row and the button. Only the icon is registered in the catalog; RequirementsController
 * instantiates it by path for each item of a cost. The pages are built directly, by a caller that
 * passes in the unit window.
 */
using App.Ui;
using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>The promotion page and the evolution page, which share one layout.</summary>
public sealed class GrowthTemplates : ICatalogSection
{
    internal const string IngredientPath = UnitDetailTemplates.Folder + "SellRewardItemIcon";

    private const float Width = UnitDetailTemplates.PageWidth - 32;

    /// <summary>
    /// Pairs are time and value: the scale jumps from 0.2 to 1.1 in 0.2 seconds and settles at 1 by
    /// 0.35, while the fade runs from 0.9 to 1.3. At the end the object switches itself off, so the
    /// burst stays hidden until it is replayed. The end step is keyed to Opacity, which the
    /// animated box must therefore carry.
    /// </summary>
    private static readonly Clip Burst = new Clip(nameof(Burst), 1.3f)
        .Scale("", (0, 0.2f), (0.2f, 1.1f), (0.35f, 1), (1.3f, 1.1f)).Fade("", (0, 1), (0.9f, 1), (1.3f, 0))
        .OnEnd<Opacity>(burst => burst.Owner.Active = false);

    public void Register(Catalog catalog) => catalog.Add(IngredientPath, Ingredient);

    /// <summary>
    /// Arguments are evaluated from left to right, so PromoteItemsCntr is assigned before its
    /// PromoteClick is taken as the button's handler. Moving the assignment later would take the
    /// method from a null field. PnlTier and PnlMaxTier are alternatives, and ShowMaxTier turns on
    /// one of them.
    /// </summary>
    internal static SceneObject PromotePage(UnitDetailController window) =>
        Kit.Widget<PromotePageController, PromotePageView>("PnlPromotePage", (page, view) =>
        [
            Requirements(page.PromoteItemsCntr = new(), new PromoteItemView(), window,
                "STR_UNIT_PROMOTE", page.PromoteItemsCntr.PromoteClick,
                Kit.Title().Link(out view.LblTier), Kit.Body().Link(out view.LblTierBenefit1), secondCondition: null).Ref(out view.PnlTier),
            Kit.Group("PnlMaxTier",
                Kit.Sunburst(320).At(0, 50),
                Kit.Icon(Icons.Crown, 150).At(0, 50),
                Kit.Title("STR_UNIT_MAX_TIER").Named("LblMaxTier").At(0, -100)).Ref(out view.PnlMaxTier),
            Kit.Box("Celebration", 0, 0, new Opacity(), Kit.Sunburst(520), Kit.Ribbon("STR_UNIT_PROMOTED", Skin.BlueRibbon))
                .Playing(Burst).Hidden().Ref(out view.Celebration),
        ]);

    /// <summary>
    /// The view is created and captured as parts in an earlier argument, so that the last one can
    /// link the tier condition into it. That condition is what this page adds to the shared layout.
    /// </summary>
    internal static SceneObject EvolvePage(UnitDetailController window) =>
        Kit.Widget<EvolvePageController, EvolvePageView>("PnlEvolvePage", (page, view) =>
        [
            Requirements(page.EvolutionItemsCntr = new(), new EvolutionItemsView().Ref(out var parts), window,
                "STR_UNIT_EVOLVE", page.EvolutionItemsCntr.EvolveClick,
                Kit.Title().Link(out view.LblTier), Kit.Body("STR_EVOLVE_BENEFIT"),
                Condition().Link(out parts.TierCondition)),
        ]);

    /// <summary>
    /// Gives the block its window, which it needs before it can read a unit, and fills the view's
    /// fields as the tree is built. A null secondCondition leaves the level condition alone in its
    /// row. The button's own greying is turned off because PromoteItemView.ShowPossible sets the
    /// grey itself.
    /// </summary>
    private static SceneObject Requirements(
        RequirementsController block, PromoteItemView view, UnitDetailController window, string actionId, Action onConfirm,
        SceneObject heading, SceneObject benefit, SceneObject? secondCondition)
    {
        block.UnitDetailCntr = window;
        return Kit.Group("PnlRequirements", block, view, Kit.Column(
            heading,
            benefit,
            Kit.Row(Condition().Link(out view.LevelCondition), secondCondition),
            Kit.Row().Named("PnlReqItems").Spaced(8).Sized(Width, 176).Ref(out view.PnlReqItems),
            Kit.Button("BtnPromote", actionId, Theme.Confirm, onConfirm).Sized(260, 70).Link(out view.BtnPromote)
                .Set<CButton>(button => button.GreyWhenOff = false)).Spaced(10));
    }

    /// <summary>
    /// Tick and lock share the left edge, since ConditionView shows one or the other. The hint
    /// starts 44 in, clear of both.
    /// </summary>
    private static SceneObject Condition()
    {
        var view = new ConditionView();
        return Kit.Panel("PnlCondition", Skin.Plaque, 320, 46, view,
            Kit.Icon(Icons.Lock, 30).Pinned(TextAnchor.MiddleLeft, 12).Ref(out view.ImgLock),
            Kit.Number("LblHint", 20).Filling(new Margins(44, 2)).Link(out view.LblHint),
            Kit.Icon(Icons.Tick, 34).Pinned(TextAnchor.MiddleLeft, 10).Ref(out view.ImgHintTick));
    }

    /// <summary>
    /// LblName has no field in the view: RequirementsController finds it by that name to set the
    /// item's text, so renaming it would leave the label blank. The height of 176 matches the row
    /// that holds the icons.
    /// </summary>
    private static SceneObject Ingredient() => Kit.Widget<IngredientItemController, IngredientItemView>("Ingredient", (_, view) =>
    [
        new Image(Skin.Row),
        Kit.Panel("ImgBg", "Sprites/ItemsBG/item_bg0", 84, 84, Kit.Picture("ImgIcon", null, 72, 72).Set<Image>(icon => view.ImgIcon = icon))
            .Pinned(TextAnchor.UpperCenter, 0, -10).Set<Image>(frame => view.ImgBg = frame),
        Kit.Small().Named("LblName").Filling(new Margins(6, 94, 6, 38)),
        Kit.Text("LblCount", null, Theme.Strong).Pinned(TextAnchor.LowerCenter, 0, 12).Set<Label>(count => view.LblCount = count),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(130, 176);
}
