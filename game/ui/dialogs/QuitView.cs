using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>The parts of the quit window.</summary>
public sealed class QuitView : Window
{
    public CButton BtnOK = null!, BtnCancel = null!;
}
