/*
 * Builds the interface half of the showcase, with its own camera, canvas and hit tester. Small
 * helpers return scene objects, which Build then sizes and places inside one window image. Nothing
 * here is put on a layer, yet the camera draws only Ui, so the caller has to move the whole tree
 * to that layer. The input handlers report through the engine log.
 */
using Engine.Animation;
using Engine.Drawing;
using Engine.Input;
using Engine.Ui;

namespace Tools.Play;

/// <summary>A scrolling list of moving figures, a button, a text field and a card to drag. It logs its input.</summary>
internal static class ShowcaseWindow
{
    private static readonly string[] Figures = ["Peasant", "Paladin", "Wizard", "Goblin", "Archer"];

    public static SceneObject Build() => new(
        "Interface",
        new Camera { Depth = 1, CullingMask = Layers.Mask(Layers.Ui) },
        new Canvas(),
        new HitTester(),
        new SceneObject(
            "Window",
            new Image("Sprites/Ui/window"),
            new SceneObject("Title", new Image("Sprites/Ui/ribbon"), Heading("Showcase", 34).At(0, 6)).Sized(380, 80).At(0, 230),
            List().Sized(440, 330).At(-115, 0),
            Card().At(230, 100),
            Field().Sized(200, 48).At(230, -35),
            Counter().Sized(200, 70).At(230, -125)).Sized(780, 480).At(0, 70));

    private static SceneObject Heading(string text, float size) =>
        new SceneObject("Text", new Label(text) { Font = Font.ExtraBold, FontSize = size, Outline = 3, Shadow = true }).Filling();

    private static SceneObject Body(string text) =>
        new("Text", new Label(text) { Color = Color.Hex(0x5d3722), Wrap = true, Anchor = TextAnchor.MiddleLeft });

    private static SceneObject List()
    {
        var rows = new SceneObject("Rows", new StackLayout { Vertical = true, Spacing = 6 }, new SizeFitter { FitHeight = true });
        // The height starts at 0 because the size fitter sets it from the stacked rows. Five rows
        // of 130 with four gaps of 6 come to 674, more than the 330 that Build gives the list, so
        // there is something to scroll.
        rows.With(Figures.Select(Row)).Sized(440, 0).Pinned(TextAnchor.UpperCenter);
        return new("List", new Image("Sprites/Ui/inset"), new ClipArea(), new ScrollArea { Vertical = true, Content = rows.Rect() }, rows);
    }

    private static SceneObject Row(string figure) => new SceneObject(
        figure,
        new Image("Sprites/Ui/plate") { Color = Color.Hex(0xfdf0cf) },
        new LayoutElement { PreferredWidth = 430, PreferredHeight = 130 },
        Rig($"Sprites/Figures/{figure}").At(-140, -55).Scaled(70),
        Body($"The {figure} is a rig of sprites, clipped by the list it stands in.").Sized(260, 110).At(70, 0));

    /// <summary>Every part nods about its own pivot.</summary>
    private static SceneObject Rig(string path)
    {
        var file = Resources.Require<ArtFile>(path);
        // Leaves out the portrait parts, from the clip and the sprites alike. The list is made
        // once because both are built from it.
        var names = file.Parts.Keys.Where(name => !name.StartsWith("portrait", StringComparison.Ordinal)).ToList();
        // Folds one rotation track per part into a single clip. Each track ends at the -5 degrees
        // it began with, so the loop closes without a jump.
        var sway = names.Aggregate(new Clip("Sway", 1, loop: true), (clip, name) => clip.Rotate(name, (0, -5), (0.5f, 5), (1, -5)));
        var parts = names.Select(name =>
        {
            // Turns the pivot from art pixels into units; y changes sign when placed, as it runs
            // downwards in the art. If a unit were 100 pixels, a pivot of (50, 200) would put the
            // part at (0.5, -2). The object takes the part's name, the same one its track in the
            // clip uses.
            var joint = file.Parts[name].Pivot / Sprite.PixelsPerUnit;
            return new SceneObject(name, new SpriteRenderer($"{path}#{name}", 1) { SortingLayer = SortingLayers.Ui }).At(joint.X, -joint.Y);
        });
        return new SceneObject("Rig", [new ClipPlayer(sway) { PlayOnEnable = true }, .. parts]);
    }

    /// <summary>
    /// The card has a canvas of its own with overridden sorting, so its order does not depend on
    /// its place in the window, and a hit tester to go with that canvas.
    /// </summary>
    private static SceneObject Card() => new SceneObject(
        "Card",
        new Canvas { OverrideSorting = true, SortingOrder = 2 },
        new HitTester(),
        new Image("Sprites/Ui/button_blue"),
        new Draggable(),
        Heading("Drag\nme", 26)).Sized(120, 130);

    private static SceneObject Field()
    {
        var field = new InputField();
        field.EditEnded += text => EngineLog.Info($"typed {text}");
        // Text and hint fill the field with the same margins, so the hint stands where the typed
        // text will.
        var (text, hint) = (Body("").Filling(new Margins(14, 4)), Body("Type here").Filling(new Margins(14, 4)));
        (field.TextLabel, field.Placeholder) = (text.Require<Label>(), hint.Require<Label>());
        return new SceneObject("Field", new Image("Sprites/Ui/input"), field, text, hint);
    }

    private static SceneObject Counter()
    {
        var (button, caption, clicks) = (new Button(), Heading("Click", 26).At(0, 3), 0);
        // The count lives in the captured local, so each counter built starts from 0. The
        // assignment's value is what gets logged, which keeps caption and log the same.
        button.OnClick.Add(() => EngineLog.Info(caption.Require<Label>().Text = $"{++clicks} clicks"));
        return new SceneObject("Counter", new Image("Sprites/Ui/button_green"), button, caption);
    }

    private sealed class Draggable : Component, IDragHandler, IEndDragHandler
    {
        /// <summary>
        /// The part of the current drag's offset that has already been added to the card's
        /// position.
        /// </summary>
        private Vector2 moved;

        public void OnDrag(PointerEvent pointer)
        {
            // The offset is measured from the press, not from the last event, so only its growth
            // is added. Offsets of 10 and then 25 move the card by 10 and then 15, 25 in all.
            this.Rect().AnchoredPosition += pointer.Position - pointer.PressPosition - moved;
            moved = pointer.Position - pointer.PressPosition;
        }

        public void OnEndDrag(PointerEvent pointer)
        {
            EngineLog.Info($"dragged {moved.X:0} {moved.Y:0}");
            // The next drag measures from a new press; a leftover offset would be subtracted from
            // its first move and make the card jump.
            moved = default;
        }
    }
}
