using Lib.Ui;
using Lib.Ui.Comp;

namespace App.WorldMap;

/// <summary>The parts of the interface over the world map.</summary>
public sealed class MapSceneView : UiSceneView
{
    public CButton BtnBack = null!;
    public SceneObject PnlDifficulties = null!;
    public SceneObject PnlNotif = null!;

    public void AddNotif(SceneObject notice)
    {
        notice.SetParent(PnlNotif);
        notice.Transform.Reset();
    }
}
