using App.Shell;
using Engine.Ui;
using Lib.Ui;

namespace App.Ui;

/// <summary>The parts of the options window.</summary>
public sealed class TmpOptionsView : Window
{
    public Label LblServer = null!;

    public void Initialze() => LblServer.Text = Root.GetClientVersionTxt(withServerType: true);
}
