using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Battle;

/// <summary>The pre-battle window's two ways out.</summary>
public sealed class PrebattleWindowView : Window
{
    public CButton BtnBack = null!, BtnFight = null!;
}
