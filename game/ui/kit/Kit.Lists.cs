using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Ui;

// Scrolling lists. Each fills its parent unless it is pinned and sized; Link its UiScrollView, which is on the named content.
public static partial class Kit
{
    private const float BarWidth = 12, ListPadding = 8;

    /// <summary>Rows from the top down, each as wide as the list.</summary>
    public static SceneObject ScrollList(string name, string contentName = "Content") => Scroller(name, contentName, vertical: true,
        new StackLayout { Vertical = true, StretchAcross = true, Spacing = ListPadding, Alignment = TextAnchor.UpperCenter });

    /// <summary>Cells of one size, as many side by side as fit, scrolling down.</summary>
    public static SceneObject ScrollGrid(string name, float cellWidth, float cellHeight, string contentName = "Content") =>
        Scroller(name, contentName, vertical: true, Cells(0, cellWidth, cellHeight));

    /// <summary>Cards side by side, scrolling sideways.</summary>
    public static SceneObject ScrollStrip(string name, string contentName = "Content") => ScrollStrip<UiScrollView>(name, contentName);

    /// <inheritdoc cref="ScrollStrip"/>
    public static SceneObject ScrollStrip<TView>(string name, string contentName = "Content") where TView : UiScrollView, new() =>
        Scroller(name, contentName, vertical: false,
            new StackLayout { Spacing = Theme.Gap, Alignment = TextAnchor.MiddleLeft }, new TView());

    /// <summary>The light holder of one row, with the empty child under which its content is built while it is in view.</summary>
    public static SceneObject RowHolder<TItem, TContent>(float width, float height)
        where TItem : PanelItem, new()
        where TContent : PanelDynamicContent, new() => Box("Holder", width, height, new TItem(), Group("Content", new TContent()));

    private static SceneObject Scroller(string name, string contentName, bool vertical, LayoutGroup layout, UiScrollView? view = null)
    {
        layout.Padding = ListPadding;
        var content = new LayoutRect
        {
            AnchorMin = vertical ? Vector2.UnitY : Vector2.Zero,
            AnchorMax = vertical ? Vector2.One : Vector2.UnitY,
            Pivot = Vector2.UnitY,
        };
        var fitter = new SizeFitter { FitHeight = vertical, FitWidth = !vertical };
        var rows = new SceneObject(contentName, content, layout, fitter, view ?? new());
        var viewport = Group("Viewport", new Image(), new ClipArea(), rows)
            .Filling(vertical ? new Margins(0, 0, BarWidth, 0) : new Margins(0, 0, 0, BarWidth));
        var area = new ScrollArea { Content = content, Viewport = viewport.Rect(), Vertical = vertical, Horizontal = !vertical };
        return Group(name, area, viewport, ScrollBar(area, vertical));
    }

    private static SceneObject ScrollBar(ScrollArea area, bool vertical)
    {
        var track = new LayoutRect
        {
            AnchorMin = vertical ? Vector2.UnitX : Vector2.Zero,
            AnchorMax = vertical ? Vector2.One : Vector2.UnitX,
            Pivot = vertical ? new Vector2(1, 0.5f) : new Vector2(0.5f, 0),
            SizeDelta = vertical ? new Vector2(BarWidth, -2 * ListPadding) : new Vector2(-2 * ListPadding, BarWidth),
        };
        var handle = Surface("Handle", Skin.ScrollThumb);
        var bar = new ScrollBar { Area = area, Handle = handle.Rect(), Vertical = vertical };
        return new("ScrollBar", track, new Image(Skin.ScrollTrack), bar, handle);
    }
}
