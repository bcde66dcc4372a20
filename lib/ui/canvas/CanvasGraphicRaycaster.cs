using Engine.Ui;

namespace Lib.Ui.Comp;

/// <summary>A hit tester whose priority follows the window order, so that touches reach what is drawn on top first.</summary>
public sealed class CanvasGraphicRaycaster : HitTester
{
    [Authored] private int customPriority;

    public override int Priority => customPriority;

    public void SetPriority(int priority) => customPriority = priority;
}
