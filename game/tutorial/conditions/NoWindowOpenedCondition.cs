using App.Shell;

namespace App.Tutorials;

/// <summary>No window is open, or only the loading screen.</summary>
public sealed class NoWindowOpenedCondition : Condition
{
    public override bool IsFulfilled() =>
        Root.Instance.UiManager.WindowManager.GetActualWindow()?.Name is null or LevelLoadingVisual.WindowName;
}
