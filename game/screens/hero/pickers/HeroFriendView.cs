using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of the friend picker.</summary>
public sealed class HeroFriendView : Window
{
    public UiScrollView FriendScrollView = null!;
    public CButton BtnBack = null!;
    public Label LblNoFriends = null!;
}
