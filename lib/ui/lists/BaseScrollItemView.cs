namespace Lib.Ui;

/// <summary>A list row that is built once and merely hidden while it is out of view.</summary>
public class BaseScrollItemView : Component
{
    public SceneObject? PnlShowHide;

    public void Show(bool state) => PnlShowHide?.Active = state;
}
