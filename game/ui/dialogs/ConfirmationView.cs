using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>The parts of the confirmation window.</summary>
public sealed class ConfirmationView : Window
{
    public CButton BtnCancel = null!, BtnOK = null!;
    public Label Text = null!;
}
