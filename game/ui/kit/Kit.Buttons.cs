using Engine.Drawing;
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

// Every button is a CButton on the returned object: it squashes, clicks and reports its name. The handler may be left to code.
public static partial class Kit
{
    public const float ButtonWidth = 200, ButtonHeight = 64;

    /// <summary>A button with a caption, which shrinks to fit. It is grey while it is not interactable.</summary>
    public static SceneObject Button(string name, string? textId, ButtonLook look, Action? onClick = null) =>
        Face(name, look, onClick, Caption(textId).Filling(new Margins(12, 4, 12, 10)));

    /// <summary>A button around a row of any pieces, such as <see cref="Caption"/>, <see cref="Icon"/> and <see cref="Amount"/>.</summary>
    public static SceneObject RowButton(string name, ButtonLook look, Action? onClick, params IEnumerable<Node?> parts) =>
        Face(name, look, onClick, Row(parts).Spaced(8).Filling(new Margins(8, 0, 8, 6)));

    public static SceneObject IconButton(string name, string icon, string textId, ButtonLook look, Action? onClick = null) =>
        RowButton(name, look, onClick, Icon(icon, 36), Caption(textId, 22));

    /// <summary>A caption, if any, then a currency's icon "ImgIcon" and the price "LblCost".</summary>
    public static SceneObject PriceButton(string name, string? textId, string icon, ButtonLook look, Action? onClick = null) =>
        RowButton(name, look, onClick, textId is null ? null : Caption(textId), Amount(icon, "LblCost", 24));

    public static SceneObject RoundButton(string name, string icon, ButtonLook look, Action? onClick = null, float size = 64) =>
        Panel(name, look.Round, size, size * 68 / 64, Icon(icon, size * 0.6f).At(0, size / 32)).Clickable(onClick);

    /// <summary>The red cross on a window's corner. The back key clicks it.</summary>
    public static SceneObject CloseButton(Action? onClick = null, string name = "BtnBack") =>
        RoundButton(name, Icons.Close, Theme.Danger, onClick).Floating().Pinned(TextAnchor.UpperRight, 56, 72).OnBackKey();

    /// <summary>The arrow in the screen's upper left corner. The back key clicks it.</summary>
    public static SceneObject BackButton(Action? onClick = null, string name = "BtnBack") =>
        RoundButton(name, Icons.Back, Theme.Danger, onClick, 72).Pinned(TextAnchor.UpperLeft, 14, -10).OnBackKey();

    /// <summary>The words on a button.</summary>
    public static SceneObject Caption(string? textId, int size = 26) => Text("LblCaption", textId, Theme.Number with { Size = size });

    /// <summary>Makes a button of anything. It takes clicks over its whole rectangle, with or without a picture.</summary>
    public static SceneObject Clickable(this SceneObject self, Action? onClick = null)
    {
        (self.Get<Graphic>() ?? self.Add<Image>()).TakesHits = true;
        self.Add<ClickSound>();
        var button = self.Add<CButton>();
        if (onClick is not null)
            button.OnClick.Bind(onClick);
        return self;
    }

    public static SceneObject OnBackKey(this SceneObject self) => self.Set<CButton>(button => button.BackKeyClick = true);

    /// <summary>Takes away a button's click sound.</summary>
    public static SceneObject Silent(this SceneObject self) => self.Set<ClickSound>(click => click.Sound = "");

    /// <summary>An on/off switch; its window listens to the button of its <see cref="SwitchView"/>.</summary>
    public static SceneObject Switch(string name) => Widget<SwitchController, SwitchView>(name, (_, view) =>
    [
        new Image(Skin.SwitchOff),
        Picture("ImgTick", Skin.SwitchOn, 96, 48).Ref(out view.ImgTick),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(96, 48).Clickable().Set<SwitchView>(view => view.BtnSwitch = view.Require<CButton>());

    private static SceneObject Face(string name, ButtonLook look, Action? onClick, SceneObject content) =>
        Panel(name, look.Oblong, ButtonWidth, ButtonHeight, content).Clickable(onClick).Set<CButton>(button => button.GreyWhenOff = true);
}
