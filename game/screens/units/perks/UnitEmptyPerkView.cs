using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>The parts of an empty slot's cell that show while it is open.</summary>
public sealed class UnitEmptyPerkView : Component
{
    public CButton BtnAddRune = null!;
    public SceneObject PnlUnlocked = null!;
}
