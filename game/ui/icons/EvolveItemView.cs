using Engine.Drawing;
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>The parts of a large item picture.</summary>
public sealed class EvolveItemView : Component
{
    public Image ImgIcon = null!;
    public Label LblCount = null!;

    /// <summary>The frame of the item's rarity, if there is one.</summary>
    public Image? ImgBg;

    /// <summary>Opens the crafting window; without it a tap does nothing.</summary>
    public CButton? BtnEvolveItem;

    /// <summary>Its look shows ownership; without it the picture never greys.</summary>
    public CButton? BtnIcon;

    public void SetIcon(Sprite? sprite) => (ImgIcon.Owner.Name, ImgIcon.Sprite) = (sprite?.Name ?? "", sprite);

    public void GrayScale(bool grey)
    {
        if (BtnIcon is null)
            return;

        BtnIcon.SetGrayscale(grey ? 1 : 0, darken: false);
        BtnIcon.Image?.Color = Color.White.WithAlpha(grey ? 0.5f : 1);
        LblCount.Color = grey ? Color.Red : Color.White;
    }
}
