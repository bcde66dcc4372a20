using Engine.Drawing;
using Engine.Ui;

namespace App.Ui;

/// <summary>The picture, background and count of a unit's or an item's icon. Each may be absent.</summary>
public class UnitIconView : Component
{
    public Image? ImgBg, ImgIcon;
    public Label? LblCount;

    public void SetImageIcon(Sprite? image, bool setNativeSize, Sprite? iconBG)
    {
        if (ImgIcon is not null && image is not null)
            (ImgIcon.Owner.Name, ImgIcon.Sprite) = (image.Name, image);
        if (setNativeSize)
            ImgIcon?.SetNativeSize();
        if (iconBG is not null)
            ImgBg?.Sprite = iconBG;
    }

    /// <summary>"3x"; a single piece goes without a count.</summary>
    public void SetCount(int count)
    {
        SetCount($"{count}x");
        ShowCount(count > 1);
    }

    public void SetCount(string text) => LblCount?.Text = text;

    public void SetFontColor(Color color) => LblCount?.Color = color;

    public void ShowCount(bool show) => LblCount?.Owner.Active = show;
}
