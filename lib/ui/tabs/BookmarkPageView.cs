using Engine.Ui;
using Lib.Ui.Comp;

namespace Lib.Ui;

/// <summary>The visible parts of a tab page and of its tab, which stands in the tab row outside the page.</summary>
public class BookmarkPageView : Component
{
    private static readonly Color Dimmed = new(0.3f, 0.3f, 0.3f);

    public CButton BookmarkButton = null!;

    /// <summary>The tab's two looks. Without an inactive one, the tab's images are dimmed instead.</summary>
    public Image? ImgActive, ImgInactive;

    public Label? LblActiveTitle, LblInactiveTitle;

    public void Show(bool state)
    {
        if (ImgInactive is null)
        {
            BookmarkButton?.GetAllInChildren<Image>().ForEach(image => image.Color = state ? Color.White : Dimmed);
        }
        else
        {
            ImgActive?.Owner.Active = state;
            ImgInactive.Owner.Active = !state;
        }

        Owner.Active = state;
    }

    public void SetBookmarkTitle(string title)
    {
        LblActiveTitle?.Text = title;
        LblInactiveTitle?.Text = title;
    }
}
