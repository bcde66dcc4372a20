/*
 * Pairs a currency or item icon with a number: Show writes a plain price, while ShowItem writes
 * what is held against what is needed and loads the icon asynchronously.
 */
using App.Shell;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;

namespace App.Screens.Shop;

/// <summary>A price beside the icon of what it is paid in.</summary>
public sealed class PriceTag : Component
{
    public Image ImgIcon = null!;
    public Label LblCost = null!;

    public static SceneObject Create(int size = 26)
    {
        // Made first so that the links can fill its fields from the finished row.
        var tag = new PriceTag();
        return Kit.Amount(Icons.Gems, "LblCost", size).With(tag).Link(out tag.ImgIcon).Link(out tag.LblCost);
    }

    public void Show(string icon, int amount) => (ImgIcon.Sprite, LblCost.Text) = (Resources.Load<Sprite>(icon), $"{amount}");

    public void ShowItem(string? iconName, int held, int needed)
    {
        // Holding 3 of 10 needed reads "3/10". Without an icon name the picture is hidden, but the
        // count stays.
        LblCost.Text = $"{held}/{needed}";
        ImgIcon.Owner.Active = iconName is not null;
        if (iconName is not null)
            Root.Instance.AsyncFactory.Ui.GetItemIcon(iconName, sprite => ImgIcon.IfAlive()?.Sprite = sprite, ImgIcon);
    }
}
