using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Ui;

// The top objects of windows and scene interfaces, and tabs.
public static partial class Kit
{
    public const float DialogTextWidth = 520;

    private const float TabHeight = 52;

    /// <summary>From a framed window's outer edge to the area that its content is placed in.</summary>
    private static readonly Margins FrameMargins = new(40, 58, 40, 44);

    private static readonly Margins DialogPadding = new(16, 20, 16, 8);

    /// <summary>
    /// A framed window with a ribbon title, a little below the screen's middle so that the menu bar stays clear.
    /// The content's area is 80 narrower and 102 lower than the window. With no title id there is no ribbon.
    /// </summary>
    public static SceneObject Window<TController, TView>(
        string? titleId, float width, float height, Func<TController, TView, IEnumerable<Node?>> build)
        where TController : WindowController, new()
        where TView : Window, new() =>
        Overlay<TController, TView>((controller, view) =>
        [
            Panel(Motion.Frame, Skin.Window, width, height,
                Group("PnlContent", titleId is null ? null : WindowTitle(titleId)).Filling(FrameMargins).With(build(controller, view)))
                .At(0, -28),
        ]);

    /// <summary>A small framed window that stacks its content in a column and is as high as that needs.</summary>
    public static SceneObject Dialog<TController, TView>(string titleId, Func<TController, TView, IEnumerable<Node?>> build)
        where TController : WindowController, new()
        where TView : Window, new() =>
        Overlay<TController, TView>((controller, view) =>
        [
            Column().Named(Motion.Frame).On(Skin.Window).Padded(FrameMargins).With(
                Column([WindowTitle(titleId), .. build(controller, view)]).Named("PnlContent").Spaced(26).Padded(DialogPadding)),
        ]);

    /// <summary>A window without a frame, which fills the screen and fades in and out.</summary>
    public static SceneObject Overlay<TController, TView>(Func<TController, TView, IEnumerable<Node?>> build)
        where TController : WindowController, new()
        where TView : Window, new() =>
        Widget<TController, TView>("Window", (controller, view) =>
        {
            (view.OpenAnim, view.CloseAnim, view.ConsumeAllTouches) = (UiDefs.Triggers.Open, UiDefs.Triggers.Close, true);
            return [new Opacity { Alpha = 0 }, new StateAnimator(Motion.Window), .. build(controller, view)];
        });

    /// <summary>A scene's own interface, which fills the screen.</summary>
    public static SceneObject Scene<TController, TView>(Func<TController, TView, IEnumerable<Node?>> build)
        where TController : UiSceneController, new()
        where TView : UiSceneView, new() => Widget("UiScene", build);

    /// <summary>A title on a ribbon that grows with it.</summary>
    public static SceneObject Ribbon(string? textId, string skin = Skin.Ribbon) =>
        Row(Title(textId)).Named("Ribbon").On(skin).Padded(new Margins(100, 0, 100, 14)).Sized(0, 80);

    /// <summary>The ribbon on a window's upper edge, for a window that writes its own title: give the window no title id.</summary>
    public static SceneObject WindowTitle(string? textId = null) => Ribbon(textId).Floating().Pinned(TextAnchor.UpperCenter, 0, 84);

    /// <summary>A scene's name, beside its back button.</summary>
    public static SceneObject SceneTitle(string textId) => Title(textId).Pinned(TextAnchor.UpperLeft, 98, -26);

    /// <summary>
    /// A row of tabs "PnlBookmark1"... along the top, and under it the pages, which fill the rest. Each page joins the holder's
    /// list and is given a plain page controller and view unless it brings its own.
    /// </summary>
    public static SceneObject Tabs(IBookmarkHolder holder, params (string? TitleId, SceneObject Page)[] pages)
    {
        var row = Row().Named("PnlBookmarks").Spaced(4).Aligned(TextAnchor.LowerLeft).Pinned(TextAnchor.UpperLeft, 14);
        var area = Surface("PnlPages", Skin.Inset).Filling(new Margins(0, TabHeight, 0, 0));
        foreach (var (titleId, page) in pages)
        {
            var index = holder.Pages.Count;
            holder.Pages.Add(page.GetOrAdd<BookmarkPageController>());
            row.With(Tab($"PnlBookmark{index + 1}", titleId, page.GetOrAdd<BookmarkPageView>(), () => holder.BookmarkClick(index)));
            area.With(page.Filling(Theme.Gap));
        }

        return Group("PnlTabs", area, row);
    }

    /// <summary>One tab button, wired to its page's view.</summary>
    public static SceneObject Tab(string name, string? titleId, BookmarkPageView page, Action? onClick = null, float width = 176)
    {
        var tab = Box(name, width, TabHeight,
            Surface("ImgInactive", Skin.TabOff, TabTitle(Theme.Cream, 12).Link(out Label inactive)).Link(out Image off),
            Surface("ImgActive", Skin.TabOn, TabTitle(Color.White, 4).Link(out Label active)).Link(out Image on));
        (page.ImgActive, page.ImgInactive, page.LblActiveTitle, page.LblInactiveTitle) = (on, off, active, inactive);
        return tab.Clickable(onClick).Link(out page.BookmarkButton);

        SceneObject TabTitle(Color color, float top) => Caption(titleId, 21).Tinted(color).Filling(new Margins(10, top, 10, 2));
    }
}
