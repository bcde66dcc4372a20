using App.Shell;

namespace App.Tutorials;

/// <summary>Another part is finished, whether or not that has been stored yet.</summary>
public sealed class TutorialPartFinishedCondition(string tutPartId) : Condition
{
    public override bool IsFulfilled() => Root.Instance.UiManager.Tutorial.IsTutorialPartFinished(tutPartId);
}
