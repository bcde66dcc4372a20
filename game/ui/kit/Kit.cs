using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Ui;

/// <summary>
/// The pieces that interface templates are composed of; see docs/interface.md. Every function returns an inert tree.
/// This part holds pictures, panels and layout.
/// </summary>
public static partial class Kit
{
    /// <summary>An invisible parent that fills its own.</summary>
    public static SceneObject Group(string name, params IEnumerable<Node?> parts) => new SceneObject(name, parts).Filling();

    /// <summary>An invisible parent of a fixed size.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<Node?> parts) =>
        new SceneObject(name, parts).Sized(width, height);

    /// <summary>A controller and its view on one object that fills its parent, with the children that they are wired to.</summary>
    public static SceneObject Widget<TController, TView>(string name, Func<TController, TView, IEnumerable<Node?>> build)
        where TController : Component, new()
        where TView : Component, new()
    {
        var root = Group(name);
        return root.With(build(root.Add<TController>(), root.Add<TView>()));
    }

    /// <summary>A controller and its view on one object of a fixed size.</summary>
    public static SceneObject Widget<TController, TView>(
        string name, float width, float height, Func<TController, TView, IEnumerable<Node?>> build)
        where TController : Component, new()
        where TView : Component, new() => Widget(name, build).Pinned(TextAnchor.MiddleCenter).Sized(width, height);

    /// <summary>A component on an object that fills its parent, with the children that it is wired to.</summary>
    public static SceneObject Widget<T>(string name, Func<T, IEnumerable<Node?>> build) where T : Component, new()
    {
        var root = Group(name);
        return root.With(build(root.Add<T>()));
    }

    /// <summary>A surface of <see cref="Skin"/> of a fixed size. It catches clicks.</summary>
    public static SceneObject Panel(string name, string skin, float width, float height, params IEnumerable<Node?> parts) =>
        Box(name, width, height, new Image(skin)).With(parts);

    /// <summary>A surface that fills its parent.</summary>
    public static SceneObject Surface(string name, string skin, params IEnumerable<Node?> parts) =>
        Group(name, new Image(skin)).With(parts);

    /// <summary>A picture fitted into a box; with no path, code gives it its sprite. Clicks pass through it.</summary>
    public static SceneObject Picture(string name, string? path, float width, float height) => Box(name, width, height,
        new Image(path is null ? null : Resources.Load<Sprite>(path)) { PreserveAspect = true, TakesHits = false });

    public static SceneObject Icon(string path, float size = 40) => Picture("ImgIcon", path, size, size);

    /// <summary>Turning rays and a glow, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size) => Box("Sunburst", size, size,
        Picture("ImgRays", Skin.Rays, size, size).Tinted(Theme.Gold).Spinning(14),
        Picture("ImgGlow", Skin.Glow, size * 0.8f, size * 0.8f).Tinted(Theme.Cream));

    public static SceneObject Divider(float width) => Panel("Divider", Skin.Divider, width, 10);

    /// <summary>Children side by side, centred. Without a size it is as large as they are.</summary>
    public static SceneObject Row(params IEnumerable<Node?> parts) => Stack("Row", vertical: false, parts);

    /// <summary>Children from the top down, centred. Without a size it is as large as they are.</summary>
    public static SceneObject Column(params IEnumerable<Node?> parts) => Stack("Column", vertical: true, parts);

    /// <summary>Cells of one size, row by row.</summary>
    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node?> parts) =>
        new SceneObject("Grid", new LayoutRect(), new AutoSize(), Cells(columns, cellWidth, cellHeight)).With(parts);

    /// <summary>Takes up the room that is left in a row or column of a given size.</summary>
    public static SceneObject Spring() => Box("Spring", 0, 0).Growing();

    /// <summary>Sets the gap between the children of a row, column, grid or list.</summary>
    public static SceneObject Spaced(this SceneObject self, float gap) => self.Set<LayoutGroup>(group =>
    {
        (group as StackLayout)?.Spacing = gap;
        (group as GridLayout)?.Spacing = new Vector2(gap);
    });

    public static SceneObject Padded(this SceneObject self, Margins padding) => self.Set<LayoutGroup>(group => group.Padding = padding);

    /// <summary>Where the children of a row, column or grid stand in it, or the words of a text in theirs.</summary>
    public static SceneObject Aligned(this SceneObject self, TextAnchor anchor)
    {
        self.Get<LayoutGroup>()?.Alignment = anchor;
        self.Get<Label>()?.Anchor = anchor;
        return self;
    }

    /// <summary>Makes the children as wide as the column, or as high as the row.</summary>
    public static SceneObject Stretching(this SceneObject self) => self.Set<StackLayout>(stack => stack.StretchAcross = true);

    /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
    public static SceneObject Growing(this SceneObject self, float share = 1)
    {
        self.GetOrAdd<LayoutElement>().Flexible = share;
        return self;
    }

    /// <summary>Keeps its own place although its parent is a row, column or grid.</summary>
    public static SceneObject Floating(this SceneObject self)
    {
        self.GetOrAdd<LayoutElement>().Ignore = true;
        return self;
    }

    /// <summary>Lays a surface behind a row, column, grid or list.</summary>
    public static SceneObject On(this SceneObject self, string skin) => self.With(new Image(skin));

    /// <summary>Colours the tree's first picture or text.</summary>
    public static SceneObject Tinted(this SceneObject self, Color color) => self.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Shows a text while the pointer is held on the object's picture.</summary>
    public static SceneObject WithTooltip(this SceneObject self, string textId = "", TooltipController.Placement side = default) => self
        .Set<Graphic>(graphic => graphic.TakesHits = true)
        .With(new TooltipController { TextId = textId, TooltipPlacement = side, PositionOffset = new Vector2(6) });

    private static SceneObject Stack(string name, bool vertical, IEnumerable<Node?> parts) =>
        new SceneObject(name, new LayoutRect(), new AutoSize(), new StackLayout { Vertical = vertical, Spacing = Theme.Gap }).With(parts);

    private static GridLayout Cells(int columns, float width, float height) =>
        new() { Columns = columns, CellSize = new Vector2(width, height), Spacing = new Vector2(Theme.Gap) };
}
