using Engine.Drawing;
using Engine.Ui;

namespace App.Ui;

// Bars, badges, stars and framed icons.
public static partial class Kit
{
    /// <summary>A progress bar with a label over it. Code sets the fill's <see cref="Image.FillAmount"/>.</summary>
    public static SceneObject Bar(string name, string fillSkin, float width, float height, out Image fill) =>
        Panel(name, Skin.Bar, width, height,
            Group("ImgFill", new Image(fillSkin) { Fill = ImageFill.FromLeft, TakesHits = false }.Ref(out fill)).Filling(4),
            Number("LblProgress", (int)Math.Clamp(height * 0.6f, 14, 22)).Filling());

    /// <summary>A pulsing red dot on its parent's upper right corner. It says "!" until code writes a count.</summary>
    public static SceneObject Badge(string name = "ImgBadge") =>
        Panel(name, Skin.Badge, 34, 34, Number("LblCount", 18).Saying("!").Filling())
            .Set<Image>(image => image.TakesHits = false).Floating().Pinned(TextAnchor.UpperRight, -6, -6)
            .Set<LayoutRect>(rect => rect.Pivot = new Vector2(0.5f)).Pulsing();

    /// <summary>A dark capsule with an icon over its left end and a number.</summary>
    public static SceneObject Pill(string name, string icon, float width, float height = 40) => Panel(name, Skin.Pill, width, height,
        Number("LblValue", (int)(height * 0.55f)).Filling(new Margins(height * 0.8f, 0, 10, 0)),
        Icon(icon, height * 1.2f).Pinned(TextAnchor.MiddleLeft, -height * 0.35f));

    /// <summary>An empty row of stars; its <see cref="UnitStarsController"/> fills it.</summary>
    public static SceneObject Stars(float starSize = 24) => Row(
        new UnitStarsView(),
        new UnitStarsController { StarRes = Box("Star", starSize * 0.8f, starSize, new LayoutElement(), Icon(Icons.Star, starSize)) })
        .Named("PnlStars").Spaced(0);

    /// <summary>A star that can be earned: a dim one, and over it the bright one "ImgStar", which code shows or hides.</summary>
    public static SceneObject StarSlot(string name, float size, out SceneObject earned) =>
        Picture(name, Icons.StarOff, size, size).With(Picture("ImgStar", Icons.Star, size, size).Ref(out earned));

    /// <summary>An item's or a unit's icon on a rarity frame, with a count in its corner and room for stars above.</summary>
    public static SceneObject ItemIcon(string name, float size = 84) => ItemIcon<UnitIconController, UnitIconView>(name, size);

    /// <inheritdoc cref="ItemIcon"/>
    public static SceneObject ItemIcon<TController, TView>(string name, float size = 84)
        where TController : UnitIconController, new()
        where TView : UnitIconView, new() =>
        Widget<TController, TView>(name, (icon, view) =>
        [
            Surface("ImgBg", "Sprites/ItemsBG/item_bg0").Set<Image>(image => view.ImgBg = image),
            Picture("ImgIcon", null, size * 0.84f, size * 0.84f).Set<Image>(image => view.ImgIcon = image),
            Number("LblCount", (int)Math.Max(size / 4, 16)).Pinned(TextAnchor.LowerRight, -3, 2).Set<Label>(label => view.LblCount = label),
            Stars(22).Pinned(TextAnchor.UpperCenter, 0, 9).Set<UnitStarsController>(stars => icon.StarsCntr = stars),
        ]).Pinned(TextAnchor.MiddleCenter).Sized(size, size);

    /// <summary>A portrait in a gold frame, on a background; code gives both images their sprites.</summary>
    public static SceneObject Portrait(string name, float size, out Image background, out Image picture) => Box(name, size, size * 1.04f,
        Group("PnlPicture", new ClipArea(),
            Surface("ImgBg", Skin.Dark).Filling(-6).Link(out background),
            Picture("ImgIcon", null, size - 12, size - 12).Link(out picture)).Filling(new Margins(7, 7, 7, 12)),
        Surface("ImgFrame", Skin.Card));
}
