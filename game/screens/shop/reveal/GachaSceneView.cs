using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Shop;

/// <summary>The name and figures of the unit that is being revealed, and the button that leads on.</summary>
public sealed class GachaSceneView : UiSceneView
{
    public CButton BtnOK = null!;
    public SceneObject PnlStats = null!;
    public Label LblName = null!, LblHP = null!, LblAttack = null!;

    public void SetStats(int hp, int attack) => (LblHP.Text, LblAttack.Text) = ($"{hp}", $"{attack}");
}
