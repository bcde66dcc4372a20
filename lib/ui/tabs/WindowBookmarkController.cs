namespace Lib.Ui;

/// <summary>A window with tab pages. Either <c>Init</c> starts again from the first page.</summary>
public class WindowBookmarkController : WindowController, IBookmarkHolder
{
    public List<BookmarkPageController> Pages { get; } = [];

    protected BookmarkPageController? ActualPage { get; private set; }

    public override void Init() => ActualPage = Bookmarks.Initialize(Pages);

    public override void Init(object? param) => ActualPage = Bookmarks.Initialize(Pages);

    public virtual void BookmarkClick(int index) => ActualPage = Bookmarks.ShowPage(Pages, ActualPage, index);
}
