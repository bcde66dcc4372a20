using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of the summoner's window outside its pages.</summary>
public sealed class HeroWindowView : Window
{
    public CButton BtnBack = null!;
}
