/*
 * Holds the parts of the consumable picker; its controller shows the hint when there is nothing to
 * offer.
 */
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of the consumable picker.</summary>
public sealed class HeroConsumableView : Window
{
    public UiScrollView ConsumableScrollView = null!;
    public CButton BtnBack = null!;
    public Label LblNoConsumableHint = null!;

    public void ShowNoConsumable(bool state) => LblNoConsumableHint.Owner.Active = state;
}
