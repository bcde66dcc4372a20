using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The list of experience potions.</summary>
public sealed class LvlUpPanelView : Component
{
    public UiScrollView ItemsScrollGrid = null!;
    public SceneObject LblEmpty = null!;
}
