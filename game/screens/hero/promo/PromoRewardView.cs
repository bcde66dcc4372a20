using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of the promo reward window.</summary>
public sealed class PromoRewardView : Window
{
    public CButton BtnOK = null!;
    public SceneObject PnlItems = null!;

    public void AddItem(SceneObject icon) => icon.CentreUnder(PnlItems);
}
