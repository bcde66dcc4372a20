/*
 * Builds the scene objects for a list of units. Row makes a card-sized box with a clickable button
 * and a holder, and gives the holder the template from Card, which it instantiates when it builds
 * its content. Portrait makes the framed picture inside the card. The builders fill the
 * controllers' and views' fields through out arguments, so a new part needs its own link before
 * code can use it.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>The templates of a list of units.</summary>
public static class UnitCards
{
    /// <summary>
    /// The name and banner widths follow from Width, as 138 and 146, but the heights and offsets
    /// inside the card are fixed numbers and must be checked if Height changes.
    /// </summary>
    public const float Width = 152, Height = 216;

    /// <summary>One unit's row, with a <see cref="UnitCardParrentController"/>.</summary>
    public static SceneObject Row() => Kit.Box("UnitCardParrent", Width, Height, new UnitCardParrentController(),
        Kit.Group("BtnUnitCard", Kit.Group("Content", new UnitCardDynamicCntr { UnitCardRes = Card() }.Ref(out var holder)))
            .Clickable().Link(out holder.BtnCard).Set<CButton>(button => button.Transition = ButtonTransition.None));

    /// <summary>A framed portrait with a <see cref="UnitIconController"/>.</summary>
    public static SceneObject Portrait(float size, out Image background) =>
        Kit.Portrait("PnlPortrait", size, out background, out var picture)
            .With(new UnitIconView { ImgIcon = picture }, new UnitIconController());

    /// <summary>
    /// SetAlpha looks for the Opacity on the object that holds BtnCard, so the two must stay
    /// together on the face. The banner starts hidden, which lets a card without a restriction skip
    /// the greying. Being 58 high and 4 from the bottom, it reaches 62 and covers the name, which
    /// spans 34 to 61.
    /// </summary>
    private static SceneObject Card() => Kit.Widget<UnitCardController, UnitCardView>("UnitCard", (card, view) =>
    [
        Kit.Surface("PnlFace", Skin.Row, new Opacity(), new CButton { Enabled = false }.Ref(out view.BtnCard),
            Portrait(132, out view.ImgBg).Pinned(TextAnchor.UpperCenter, 0, -12).Link(out card.IconCntr),
            Kit.Stars(30).Pinned(TextAnchor.UpperCenter, 0, 2).Link(out card.StarsCntr),
            Kit.Picture("ImgClass", null, 38, 38).Pinned(TextAnchor.UpperLeft, 5, -116).Link(out view.ImgClass),
            Kit.Pill("PnlEnergy", Icons.Energy, 76, 30).Pinned(TextAnchor.UpperRight, -7, -122).Link(out view.LblEnergyCost),
            Kit.Text("LblName", null, Theme.Strong with { Size = 19 })
                .Pinned(TextAnchor.LowerCenter, 0, 34).Sized(Width - 14, 27).Link(out view.LblName),
            Kit.Small().Named("LblLevel").Pinned(TextAnchor.LowerCenter, 0, 11).Link(out view.LblLevel))
            .Set<Image>(_ => view.ImgBg.Sprite = Resources.Load<Sprite>("Sprites/Units/card_glow")),
        Kit.Picture("ImgInTeam", "Sprites/Units/in_team", 46, 54).Pinned(TextAnchor.UpperRight, 0, -20).Link(out view.ImgInTeam),
        // A card that cannot be chosen needs its reason more than its name, and keeps its face and in-team mark in sight.
        Kit.Panel("PnlRestricted", Skin.Dark, Width - 6, 58,
            Kit.Text("LblRestriction", null, Theme.Light with { Size = 18 }).Filling(7).Link(out view.LblRestriction))
            .Pinned(TextAnchor.LowerCenter, 0, 4).Hidden().Ref(out view.PnlRestricted),
    ]);
}
