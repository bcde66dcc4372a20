using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>The parts of the hint window.</summary>
public sealed class TutorialView : Window
{
    public Label Text = null!;
    public CButton Button = null!;
}
