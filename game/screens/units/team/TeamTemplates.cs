/*
 * Registers the backdrop and the interface of the team scene, and builds the interface from nested
 * parts: Interface holds the Editor, which holds the slots, sort buttons, star count and card
 * shelf. While the parts are built, the Link, Ref and Set calls store them in the fields and lists
 * of the controllers and views, which rely on finding them there. The order of building matters,
 * because PartyController knows slots and sort buttons by their position in those lists.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using static App.Screens.Units.PartyController;

namespace App.Screens.Units;

/// <summary>The team scene: five pedestals in the war tent, above a shelf of cards.</summary>
public sealed class TeamTemplates : ICatalogSection
{
    /// <summary>
    /// PartyController takes its number of slots from the list built with this count, but its error
    /// text names the range 0 - 4, so the two must change together.
    /// </summary>
    private const int SlotCount = 5;
    /// <summary>
    /// ShelfHeight also places the sort buttons, the star count and the hint, so they move with the
    /// shelf when it changes.
    /// </summary>
    private const float SlotWidth = 226, SlotHeight = 320, FeetHeight = 76, ShelfHeight = 262;

    public void Register(Catalog catalog)
    {
        catalog.AddScene(RCUiConfig.Scene.TeamManagement, () => [Backdrop.Of("Sprites/Units/war_tent")]);
        catalog.Add(UiPaths.Scenes + "UiSceneTeamManagement", Interface);
    }

    private static SceneObject Interface() => Kit.Scene<TeamManageSceneController, TeamManageSceneView>((scene, view) =>
    [
        Editor().Link(out scene.PartyCntr),
        Kit.BackButton(scene.BtnBackClick).Link(out view.BtnBack),
        Kit.SceneTitle("STR_TEAM_TITLE").Link(out view.LblTitle),
    ]);

    /// <summary>
    /// The controller gets its two templates here: it instantiates the first once for each unit
    /// that is not hidden, and the second once for each drag.
    /// </summary>
    private static SceneObject Editor() => Kit.Widget<PartyController, PartyView>("PnlParty", (party, view) =>
    {
        (party.CardParrentRes, party.UnitDraggableIconRes) = (UnitCards.Row(), DragIcon());
        // The sort buttons must stay in the order of SortType, since SortCards lights the button
        // whose position equals the type's number: ByStars is 2, the third button.
        return
        [
            Kit.Row(Enumerable.Range(1, SlotCount).Select(number => Slot(number, view)))
                .Named("PnlTeam").Spaced(4).Pinned(TextAnchor.UpperCenter, 0, -86),
            Kit.Row(
                SortButton(SortType.ByName, "STR_SORT_NAME", party, view),
                SortButton(SortType.ByLevel, "STR_LEVEL", party, view),
                SortButton(SortType.ByStars, "STR_SORT_STARS", party, view),
                SortButton(SortType.ByEnergyCost, "STR_ENERGY", party, view))
                .Spaced(4).Pinned(TextAnchor.LowerRight, -24, ShelfHeight - 8),
            Kit.Pill("PnlTeamPower", Icons.Star, 130).Pinned(TextAnchor.LowerLeft, 36, ShelfHeight).Link(out view.LblTeamPower),
            Kit.Text("LblHint", "STR_TEAM_HINT", Theme.Number with { Size = 19, Color = Theme.Cream })
                .Pinned(TextAnchor.LowerLeft, 180, ShelfHeight + 6),
            Kit.Panel("PnlShelf", Skin.Wood, Stage.Width + 24, ShelfHeight + 8, new DropComponent().Ref(out view.CardsPanelDropComp),
                Kit.ScrollStrip("CardsScrollPanel", "PnlUnitCards").Filling(new Margins(20, 12, 20, 16)).Link(out view.PnlUnitCards))
                .Pinned(TextAnchor.LowerCenter, 0, -12),
        ];
    });

    /// <summary>
    /// The pivot lies at the feet, 76 / 320 = 0.2375 of the height. Each slot appends its UiSprite
    /// to UnitPanels, so slot number 1 has index 0. The drag and drop components carry no actions
    /// yet; PartyController.InitDragAndDropZones supplies them.
    /// </summary>
    private static SceneObject Slot(int number, PartyView view) => Kit.Figure($"PnlUnit{number}", SlotWidth, SlotHeight, scale: 1.03f)
        .Set<LayoutRect>(rect => rect.Pivot = new Vector2(0.5f, FeetHeight / SlotHeight))
        .Set<UiSprite>(view.UnitPanels.Add)
        .With(
            new DragComponent { DragType = DragComponent.DragObjectType.Custom },
            new DropComponent(),
            Kit.Picture("ImgPedestal", "Sprites/Units/pedestal", 200, 100).Pinned(TextAnchor.LowerCenter, 0, 6),
            Kit.Picture("ImgVacant", "Sprites/Units/vacant", 110, 140).Pinned(TextAnchor.LowerCenter, 0, FeetHeight + 8).Bobbing(),
            Kit.Stars(34).Pinned(TextAnchor.LowerCenter, 0, 14));

    /// <summary>
    /// Both faces are built and SetActive shows one of them. Only the active face has the arrow,
    /// which is flipped to show the direction.
    /// </summary>
    private static SceneObject SortButton(SortType type, string textId, PartyController party, PartyView view) =>
        Kit.Widget<SortButtonController>($"BtnSort{type}", button =>
        [
            Kit.Surface("BtnInActive", Skin.TabOff, Kit.Caption(textId, 19).Tinted(Theme.Cream).At(0, -5)).Ref(out button.BtnInActive),
            Kit.Surface("BtnActive", Skin.TabOn,
                Kit.Row(Kit.Caption(textId, 19), Kit.Icon(Icons.ArrowUp, 24).Ref(out button.ImgSortArrow)).Spaced(4).At(0, -1))
                .Ref(out button.BtnActive),
        ]).Pinned(TextAnchor.MiddleCenter).Sized(132, 50).Clickable(() => party.SortCards((int)type))
            .Set<SortButtonController>(view.SortButtons.Add);

    /// <summary>
    /// CreateDragIcon asks each instance for this controller, and records the card and the slot on
    /// it.
    /// </summary>
    private static SceneObject DragIcon() => UnitCards.Portrait(120, out _).Named("UnitDragIcon").With(new UnitDraggableController());
}
