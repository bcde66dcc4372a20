namespace Lib.Ui;

/// <summary>A controller with tab pages.</summary>
public interface IBookmarkHolder
{
    /// <summary>In tab order.</summary>
    List<BookmarkPageController> Pages { get; }

    /// <summary>What every tab button calls, with its page's index.</summary>
    void BookmarkClick(int index);
}
