using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>The champion chooser's grid of unit cards.</summary>
public sealed class ChooseChampView : Window
{
    public UiScrollView PnlUnitCardsGrid = null!;
    public CButton BtnBack = null!;

    public void AddUnitCard(SceneObject card) => PnlUnitCardsGrid.AddItem(card);
}
