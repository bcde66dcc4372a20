using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>The parts of the fuller options window.</summary>
public sealed class OptionsView : Window
{
    public CButton BtnReset = null!;
}
