namespace Lib.Ui;

/// <summary>The page switching that tabbed windows and tabbed scenes share.</summary>
public static class Bookmarks
{
    /// <returns>The first page, which is now the current one.</returns>
    public static BookmarkPageController? Initialize(List<BookmarkPageController> pages, UiContext? context = null)
    {
        foreach (var (index, page) in pages.Index())
            page.Init(index, context);
        return pages.FirstOrDefault();
    }

    /// <returns>The page that is current afterwards; an index outside the list changes nothing.</returns>
    public static BookmarkPageController? ShowPage(List<BookmarkPageController> pages, BookmarkPageController? current, int index)
    {
        if (pages.ElementAtOrDefault(index) is not { } page || page == current)
            return current;

        current?.Show(false);
        page.Show(true);
        return page;
    }
}
