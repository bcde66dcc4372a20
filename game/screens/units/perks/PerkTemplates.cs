/*
 * Builds the perks page, the panel that shows one perk large, and the cells for perks and empty
 * slots. The two catalog entries are cells that can be locked, while the cell for a gained perk is
 * built directly and has no lock. Cells share one size and one face, and Lockable adds the lock on
 * top of a finished cell. The builders fill the view fields as they go, so the views are usable
 * once a tree is built.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>The perks page and its cells.</summary>
public sealed class PerkTemplates : ICatalogSection
{
    internal const string PerkPath = UnitDetailTemplates.Folder + "PnlPerk", EmptyPerkPath = UnitDetailTemplates.Folder + "PnlEmptyPerk";

    /// <summary>
    /// TextLeft is where a cell's text begins, past the picture of 78 that is pinned 12 from the
    /// left edge.
    /// </summary>
    private const float CellWidth = 338, CellHeight = 136, TextLeft = 98;

    public void Register(Catalog catalog)
    {
        catalog.Add(PerkPath, Perk);
        catalog.Add(EmptyPerkPath, EmptySlot);
    }

    /// <summary>
    /// The page's controller needs the upgrade panel's controller, so that panel has to be built
    /// before this page.
    /// </summary>
    internal static SceneObject Page(UnitDetailController window, PerkUpgradePanelController upgradePanel) =>
        Kit.Widget<PerksPageView>("PnlPerksPage", view =>
        [
            new PerksPageController { UnitDetailCntr = window, PerkUpgradeController = upgradePanel },
            Kit.ScrollGrid("PnlPerks", CellWidth, CellHeight).Spaced(8).Aligned(TextAnchor.UpperLeft).Link(out view.PnlPerks),
            Kit.EmptyNotice("STR_UNIT_NO_PERKS").Ref(out view.LblEmpty),
        ]);

    internal static SceneObject UpgradePanel() =>
        Kit.Widget<PerkUpgradePanelController, PerkUpgradePanelView>("PnlPerkUpgrade", (_, view) =>
            [Kit.Column(Kit.Picture("ImgIcon", null, 160, 160).Link(out view.ImgIcon), Kit.Heading().Link(out view.LblName))]);

    /// <summary>A perk that an evolution has brought.</summary>
    internal static SceneObject GainedPerk() =>
        Cell(Kit.Widget<EvolvePerkController, EvolvePerkView>("PnlPerk", (_, view) => [Face(Description(view))]));

    /// <summary>
    /// PnlUnlocked is the hint alone, so it can be switched off separately from the slot's name.
    /// The add button is placed beside the face, not in it, so PerkLock's recolouring of the face's
    /// labels does not reach it.
    /// </summary>
    internal static SceneObject EmptySlot() => Lockable(Kit.Widget<UnitEmptyPerkController, UnitEmptyPerkView>(
        "PnlEmptyPerk", (cell, view) =>
    [
        Face(
            Kit.Icon("Sprites/Units/rune_socket", 78).Pinned(TextAnchor.MiddleLeft, 12, 2),
            Name("STR_PERK_SLOT"),
            Kit.Small("STR_PERK_SLOT_HINT").Filling(new Margins(TextLeft, 42, 70, 10))
                .Aligned(TextAnchor.UpperLeft).Ref(out view.PnlUnlocked)),
        Kit.RoundButton("BtnAddRune", Icons.Plus, Theme.Confirm, cell.OpenInventory, 54)
            .Pinned(TextAnchor.LowerRight, -12, 16).Link(out view.BtnAddRune),
    ]));

    /// <summary>
    /// The upgrade button starts hidden and gets no click handler here; whoever shows it must
    /// supply one.
    /// </summary>
    private static SceneObject Perk() => Lockable(Kit.Widget<UnitPerkController, UnitPerkView>("PnlPerk", (_, view) =>
    [
        Face(Description(view)),
        Kit.RoundButton("BtnUpgrade", Icons.ArrowUp, Theme.Confirm, size: 44)
            .Pinned(TextAnchor.UpperRight).Hidden().Link(out view.BtnUpgrade),
    ]));

    private static SceneObject Cell(SceneObject cell) => cell.Pinned(TextAnchor.MiddleCenter).Sized(CellWidth, CellHeight);

    private static SceneObject Face(params IEnumerable<Node?> parts) => Kit.Surface("PnlFace", Skin.Row, parts);

    /// <summary>
    /// The width is what remains right of the picture less a gap of 10: 338 - 98 - 10 = 230. A null
    /// id leaves the text to be set later through the linked label.
    /// </summary>
    private static SceneObject Name(string? textId) => Kit.Text("LblName", textId, Theme.Heading with { Size = 22 })
        .Pinned(TextAnchor.UpperLeft, TextLeft, -9).Sized(CellWidth - TextLeft - 10, 31).Aligned(TextAnchor.MiddleLeft);

    /// <summary>
    /// Shared by the gained perk and the owned perk, whose view therefore has to be an
    /// EvolvePerkView as well.
    /// </summary>
    private static IEnumerable<Node?> Description(EvolvePerkView view) =>
    [
        Kit.Picture("ImgIcon", null, 78, 78).Pinned(TextAnchor.MiddleLeft, 12, 2).Link(out view.ImgIcon),
        Name(null).Link(out view.LblName),
        Kit.Small().Filling(new Margins(TextLeft, 42, 10, 10)).Aligned(TextAnchor.UpperLeft).Link(out view.LblDesc),
    ];

    /// <summary>
    /// Expects the face to be the cell's first child, as both callers arrange; putting another part
    /// before it would grey the wrong object.
    /// </summary>
    private static SceneObject Lockable(SceneObject cell)
    {
        // The button is added for its greying and is disabled, so it takes no clicks. The lock
        // must exist before the group below is built, because the stars and the group are linked
        // into its fields.
        var perkLock = new PerkLock { BtnWhole = cell.Children[0].Add(new CButton { Enabled = false }) };
        return Cell(cell).With(perkLock, Kit.Group("PnlLocked",
            Kit.Icon(Icons.Lock, 40).Pinned(TextAnchor.LowerLeft, 52, 16),
            Kit.Text("LblUnlock", "STR_PERK_UNLOCKS_AT", Theme.Light with { Size = 18 }).Pinned(TextAnchor.UpperLeft, TextLeft, -44),
            Kit.Stars(38).Pinned(TextAnchor.LowerLeft, TextLeft, 16).Link(out perkLock.StarsCntr)).Ref(out perkLock.PnlLocked));
    }
}
