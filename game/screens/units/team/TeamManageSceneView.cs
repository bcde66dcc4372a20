using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>The team scene's title and back button.</summary>
public sealed class TeamManageSceneView : UiSceneView
{
    public CButton BtnBack = null!;
    public Label LblTitle = null!;

    public void Initialize() => LblTitle.Text = LblTitle.Text.ToUpperInvariant();
}
