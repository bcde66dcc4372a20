using Engine.Ui;

namespace Lib.Ui;

/// <summary>The view of a scene's own interface, which fills the screen.</summary>
public class UiSceneView : UiComponent
{
    public override void SetParent(LayoutRect parent) => Owner.StretchUnder(parent.Owner);
}
