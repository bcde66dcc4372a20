using App.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>The parts of a perk's cell.</summary>
public sealed class UnitPerkView : EvolvePerkView
{
    /// <summary>Hidden: perks cannot be upgraded yet.</summary>
    public CButton BtnUpgrade = null!;
}
