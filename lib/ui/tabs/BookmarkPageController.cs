namespace Lib.Ui;

/// <summary>One tab page. Pages that do work when shown override <see cref="Show"/> and then call it.</summary>
public class BookmarkPageController : Component
{
    public BookmarkPageView View => Require<BookmarkPageView>();

    public int BookmarkIndex { get; private set; }

    /// <summary>What <see cref="Init"/> was handed, or else the running game's context.</summary>
    protected UiContext Context
    {
        get => field ?? UiContext.Current ?? throw new InvalidOperationException($"{this} has no context.");
        private set;
    }

    /// <summary>The first page starts visible and every other hidden.</summary>
    public virtual void Init(int index, UiContext? uiContext)
    {
        (BookmarkIndex, Context) = (index, uiContext!);
        Show(index == 0);
    }

    public virtual void Show(bool state) => Get<BookmarkPageView>()?.Show(state);
}
