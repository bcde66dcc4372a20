using Engine.Drawing;
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Battle;

/// <summary>A chooser's slot, the picture of what is in it, and the button that empties it.</summary>
public sealed class ChoosePowerUpView : Component
{
    public CButton BtnChoose = null!;
    public CButton? BtnReset;
    public SceneObject PnlIcon = null!;
    public Image ImgIcon = null!;
    public Label LblName = null!;

    public void ShowIcon(bool shown)
    {
        PnlIcon.Active = shown;
        BtnReset?.Owner.Active = shown;
    }

    public void SetIcon(Sprite? icon) => ImgIcon.Sprite = icon;

    public Image GetIcon() => ImgIcon;

    public void SetName(string name) => LblName.Text = name;
}
