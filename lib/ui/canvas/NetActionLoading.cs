using Engine.Ui;

namespace Lib.Ui.Comp;

/// <summary>The overlay that blocks input while a server action is pending. One <see cref="Hide"/> ends any number of waits.</summary>
public sealed class NetActionLoading : Component
{
    /// <summary>Above the windows and the menu bar, below front-layer windows.</summary>
    public const int Order = 32000;

    public void Show()
    {
        Owner.Active = true;
        StartRoutine(EnableNextFrame());
    }

    public void Hide()
    {
        Require<Canvas>().Enabled = false;
        Owner.Active = false;
    }

    protected override void OnCreate() => Require<Canvas>().Enabled = false;

    private IEnumerator<Wait> EnableNextFrame()
    {
        yield return Wait.Frame;
        Require<Canvas>().Enabled = true;
    }
}
