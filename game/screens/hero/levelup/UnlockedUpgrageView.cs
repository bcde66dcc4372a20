using Engine.Drawing;
using Engine.Ui;

namespace App.Screens.Hero;

/// <summary>The picture and the name of an unlocked upgrade.</summary>
public sealed class UnlockedUpgrageView : Component
{
    public Image ImgIcon = null!;
    public Label LblName = null!;

    public void Init(Sprite? icon, string name) => (ImgIcon.Sprite, LblName.Text) = (icon, name);
}
