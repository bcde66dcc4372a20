/*
 * Writes a consumable's texts and icon into its row. A count of 3 is shown as "3x", and the icon
 * has its own setter because it arrives through a callback.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of a consumable's row.</summary>
public sealed class ConsumeItemView : Component
{
    public CButton BtnUse = null!;
    public Label LblName = null!, LblDesc = null!, LblCount = null!;
    public Image ImgIcon = null!;

    public void Init(string name, string description, int count) =>
        (LblName.Text, LblDesc.Text, LblCount.Text) = (name, description, $"{count}x");

    public void SetIcon(Sprite? icon) => ImgIcon.Sprite = icon;

    public Sprite? GetIcon() => ImgIcon.Sprite;
}
