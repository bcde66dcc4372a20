using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Shop;

/// <summary>The parts of the shop window.</summary>
public sealed class ShopWindowView : Window
{
    public CButton BtnBack = null!;
    public Label LblTitle = null!;
    public OfferRow Offers = null!;
}
