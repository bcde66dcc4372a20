using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Quests;

/// <summary>The frame of the quests window.</summary>
public sealed class QuestsWindowView : Window
{
    public CButton BtnBack = null!;
}
