using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Pvp;

/// <summary>The arena window's frame; each tab has a view of its own.</summary>
public sealed class PvpWindowView : Window
{
    public CButton BtnBack = null!;
}
