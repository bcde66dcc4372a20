using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Ui;

// A text without a size is as large as its words. Given a width it wraps; given a height too, it shrinks to fit.
public static partial class Kit
{
    private const float SmallestShare = 0.6f;

    /// <summary>A localised text; with no id, code writes it.</summary>
    public static SceneObject Text(string name, string? textId, TextLook look) => new(name,
        new LayoutRect(),
        new Label
        {
            Font = look.Font,
            FontSize = look.Size,
            MinFontSize = look.Size * SmallestShare,
            Color = look.Color,
            Outline = look.Outlined ? MathF.Round(1 + look.Size / 11f) : 0,
            Shadow = look is { Outlined: true, Size: >= 24 },
        },
        new AutoSize(),
        new TextExt { TextId = textId ?? "" });

    public static SceneObject Title(string? textId = null) => Text("LblTitle", textId, Theme.Title);

    public static SceneObject Heading(string? textId = null) => Text("LblHeading", textId, Theme.Heading);

    /// <summary>What a card or a row is called.</summary>
    public static SceneObject Name(string? textId = null) => Text("LblName", textId, Theme.Strong with { Size = 24 });

    public static SceneObject Body(string? textId = null) => Text("LblText", textId, Theme.Body);

    public static SceneObject Small(string? textId = null) => Text("LblNote", textId, Theme.Small);

    /// <summary>White outlined figures, which code writes.</summary>
    public static SceneObject Number(string name = "LblValue", int size = 22) => Text(name, null, Theme.Number with { Size = size });

    /// <summary>An icon followed by a number.</summary>
    public static SceneObject Amount(string icon, string name = "LblValue", int size = 22) =>
        Row(Icon(icon, size * 1.55f), Number(name, size)).Spaced(4).Named("PnlAmount");

    /// <summary>Writes signs that need no translation, such as "/" or "+".</summary>
    public static SceneObject Saying(this SceneObject self, string signs) => self.Set<Label>(label => label.Text = signs);

    /// <summary>What stands in the middle of a list that has no rows. It starts hidden.</summary>
    public static SceneObject EmptyNotice(string textId) =>
        Text("LblEmpty", textId, Theme.Body with { Color = Theme.Faded }).Filling(40).Hidden();

    /// <summary>The same notice under a floating picture.</summary>
    public static SceneObject EmptyNotice(string textId, string icon) => EmptyNotice(textId)
        .Pinned(TextAnchor.MiddleCenter, 0, -70).Sized(DialogTextWidth, 100).With(Icon(icon, 120).At(0, 120).Bobbing());

    /// <summary>One line that the player types into. <c>Link</c> its <see cref="InputField"/>.</summary>
    public static SceneObject Input(string name, string? placeholderId, float width, int maxLength = 40)
    {
        var field = new InputField { CharacterLimit = maxLength };
        return Panel(name, Skin.Input, width, 50, field, new ClipArea(),
            Line("Placeholder", placeholderId, Theme.Faded).Set<Label>(label => field.Placeholder = label),
            Line("Text", null, Theme.Brown).Set<Label>(label => field.TextLabel = label));

        static SceneObject Line(string name, string? textId, Color color) => Group(name,
            new Label { FontSize = Theme.Body.Size, MinFontSize = 14, Color = color, Anchor = TextAnchor.MiddleLeft },
            new TextExt { TextId = textId ?? "" }).Filling(new Margins(14, 4));
    }
}
