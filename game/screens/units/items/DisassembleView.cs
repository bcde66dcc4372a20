/*
 * Holds the parts of the window for received items, hides the coins when there are none, and
 * widens the grid as items are added.
 */
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>The coins and the items received.</summary>
public sealed class DisassembleView : Window
{
    private const int MostColumns = 6;

    public CButton BtnOK = null!;
    public GridLayout PnlItems = null!;
    public SceneObject PnlCoins = null!;
    public Label LblCoins = null!;

    public void SetCoins(int coins) => (LblCoins.Text, PnlCoins.Active) = ($"{coins}", coins > 0);

    public void AddItem(SceneObject item)
    {
        item.CentreUnder(PnlItems.Owner);
        // The new item is already counted: 4 items give 4 columns, while 9 stay at 6 and wrap.
        PnlItems.Columns = Math.Min(PnlItems.Owner.Children.Count, MostColumns);
    }
}
