/*
 * Steps through numbered benefit pages with two arrow buttons; Init wires them and draws the first
 * page through Turn.
 */
using App.Ui;
using App.Vis;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>Pages through the benefit levels. No screen shows it yet.</summary>
public sealed class HeroVipController : Controller
{
    public const string TemplatePath = UiPaths.Menu + "HeroWindow/PnlBenefits";

    private const int LastPage = 9;

    /// <summary>
    /// Counts from zero while the title counts from one: 0 to LastPage (9) reads as levels 1 to 10.
    /// </summary>
    private int pageIndex;

    private HeroVipView View => Require<HeroVipView>();

    public override void Init()
    {
        View.BtnNextBenefit.OnClick.Add(() => Turn(1));
        View.BtnPreviousBenefit.OnClick.Add(() => Turn(-1));
        Turn(0);
    }

    /// <summary>
    /// Nothing is clamped here. The index stays in range because the arrow that would leave it is
    /// switched off at either end.
    /// </summary>
    private void Turn(int pages)
    {
        pageIndex += pages;
        View.LblLvlBenefitsTitle.Text = $"{Context.Text("STR_LEVEL")} {pageIndex + 1} {Context.Text("STR_BENEFITS")}";
        (View.BtnPreviousBenefit.Owner.Active, View.BtnNextBenefit.Owner.Active) = (pageIndex > 0, pageIndex < LastPage);
    }
}
