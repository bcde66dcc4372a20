using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Battle;

/// <summary>The pause menu's two ways out.</summary>
public sealed class PauseMenuView : Window
{
    public CButton BtnContinue = null!, BtnHome = null!;
}
