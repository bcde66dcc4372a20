using Engine.Ui;

namespace Lib.Ui.Hud;

/// <summary>The base of the menu bar's view.</summary>
public class HudView : UiComponent
{
    public override void SetParent(LayoutRect parent)
    {
        Owner.CentreUnder(parent.Owner);
        Owner.OnLayer(parent.Owner.Layer);
    }
}
