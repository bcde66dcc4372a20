/*
 * Registers builders for the narrator's upper and lower window, the two pointing hands and the
 * dimmed background under catalogue paths. HighlightAction instantiates the hands and the
 * background by the paths declared here, then calls PointAt on the hand's TutorialPointer. Both
 * narrator windows come from one builder that mirrors its layout.
 */
using App.Ui;
using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Tutorials;

/// <summary>The narrator's two windows and the pointing hands.</summary>
public sealed class TutorialTemplates : ICatalogSection
{
    public const string Pointer = Folder + "Pointer", ScenePointer = Folder + "ScenePointer", Background = Folder + "TutorialBackground";
    /// <summary>
    /// HighlightAction gives this name to either hand, replacing the one set by its builder.
    /// </summary>
    public const string PointerName = "TutorialPointer";

    private const string Folder = "Prefabs/Ui/Tut/", Art = "Sprites/Tutorial/";

    /// <summary>Over a highlighted control, under the wait overlay.</summary>
    private const int PointerOrder = 31500;

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + NarratorController.Upper, () => Narrator(NarratorController.Upper, upper: true));
        catalog.Add(UiPaths.Windows + NarratorController.Lower, () => Narrator(NarratorController.Lower, upper: false));
        catalog.Add(Pointer, InterfacePointer);
        catalog.Add(ScenePointer, WorldPointer);
        catalog.Add(Background, () => Kit.Group("Background", new Image(Theme.Ink.WithAlpha(0.6f))));
    }

    /// <summary>
    /// The link and ref calls fill the view's fields while the tree is being built, so an element
    /// that is dropped here leaves its field unset.
    /// </summary>
    private static SceneObject Narrator(string name, bool upper) => Kit.Overlay<NarratorController, NarratorView>((narrator, view) =>
    {
        narrator.Flags.Add(WindowController.NoBlur);

        // Up top the owl sits smaller, so that below the counters of what the player owns its perch stays above the pre-battle
        // window's slots.
        var (width, height) = upper ? (112, 142) : (190, 240);
        // The enum's names double as sprite names within the Narrator sheet, so a new emotion
        // needs a sprite of exactly that name.
        view.Emotions.AddRange(Enum.GetNames<NarratorController.NaratorEmotion>()
            .Select(emotion => Kit.Picture(emotion, $"{Art}Narrator#{emotion}", width, height)));

        var corner = upper ? TextAnchor.UpperLeft : TextAnchor.LowerRight;
        // Mirrors offsets and pictures: the speech box is shifted by 102 in the upper window (112
        // - 10) and by -180 in the lower (190 - 10, negated). The text's side margins, 48 and 22,
        // swap along with it.
        var inwards = upper ? 1 : -1;
        // The click belongs to the group that wraps the window's content; the bubble and the hint
        // take no hits, so neither image catches it instead.
        return
        [
            Kit.Group(name).Clickable(narrator.Confirm).Link(out view.Button)
                .Set<Button>(button => button.Transition = ButtonTransition.None),
            Kit.Group("MainPanel",
                Kit.Box("Speech", upper ? 560 : 440, upper ? 140 : 180,
                    Kit.Surface("ImgBubble", Art + "bubble").Scaled(inwards, 1).Set<Image>(image => image.TakesHits = false)
                        .Ref(out view.Bubble),
                    Kit.Text("LblText", null, Theme.Body with { Size = 23 })
                        .Filling(upper ? new Margins(48, 14, 22, 26) : new(22, 14, 48, 26))
                        .Link(out view.Text),
                    Kit.Row(Kit.Caption("STR_TUTORIAL_GO_ON", 18)).On(Skin.Pill).Padded(new Margins(16, 5)).Named("GoOnHint")
                        .Pinned(TextAnchor.LowerCenter, 0, -12).Set<Image>(image => image.TakesHits = false).Bobbing()
                        .Ref(out view.GoOnHint))
                    .Pinned(corner, (width - 10) * inwards, upper ? -8 : 26),
                Kit.Box("Owl", width, height,
                    Kit.Group("Pose", view.Emotions).Scaled(inwards, 1).Bobbing(),
                    upper ? Kit.Picture("Perch", Art + "perch", 150, 39).At(9, -70) : null).Pinned(corner, 4 * inwards, -8)
                    .Ref(out view.Figure))
                .Ref(out view.MainPanel),
        ];
    });

    /// <summary>
    /// The box has no size because TutorialPointer puts its origin on the target, and the fingertip
    /// must lie there. The hand's pivot does that: 0.82 of 110 and 0.1 of 120 is a point about 90
    /// from its left edge and 12 from its bottom, leaving the hand up and to the left, within
    /// TutorialPointer's Reach. Its own canvas sorts above the 31000 that HighlightAction gives a
    /// raised control.
    /// </summary>
    private static SceneObject InterfacePointer() => Kit.Box("Pointer", 0, 0,
        new TutorialPointer(),
        new Canvas { OverrideSorting = true, SortingOrder = PointerOrder },
        new StateAnimator(Gestures.Machine(pixel: 1)),
        Kit.Picture("Ring", Art + "ring", 120, 120),
        Kit.Picture("Hand", Art + "hand", 110, 120).Set<LayoutRect>(rect => rect.Pivot = new Vector2(0.82f, 0.1f)),
        Kit.Picture("Mouse", Art + "mouse", 130, 230).Hidden()).Floating();

    /// <summary>
    /// Without a LayoutRect, TutorialPointer only positions this hand and never picks another side
    /// for it. Gestures are scaled from pixels to world units, and the hand sorts one above its
    /// ring.
    /// </summary>
    private static SceneObject WorldPointer() => new("ScenePointer",
        new TutorialPointer(),
        new StateAnimator(Gestures.Machine(1 / Sprite.PixelsPerUnit)),
        new SceneObject("Ring", new SpriteRenderer(Art + "ring", PointerOrder)),
        new SceneObject("Hand", new SpriteRenderer(Art + "hand", PointerOrder + 1)));
}
