using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>The frame of the tavern's window.</summary>
public sealed class SocialWindowView : Window
{
    public CButton BtnBack = null!;
}
