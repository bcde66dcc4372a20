using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of the benefits page.</summary>
public sealed class HeroVipView : Component
{
    public CButton BtnPreviousBenefit = null!, BtnNextBenefit = null!;
    public Label LblLvlBenefitsTitle = null!;
}
