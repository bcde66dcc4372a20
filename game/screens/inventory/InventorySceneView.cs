using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Inventory;

/// <summary>The parts of the inventory scene outside its pages.</summary>
public sealed class InventorySceneView : UiSceneView
{
    public CButton BtnBack = null!;
}
