using App.User;

namespace App.Tutorials;

/// <summary>The player has finished at least so many missions.</summary>
public sealed class FinishedMissionCntCondition(IUser user, int finishedMissionCnt) : Condition
{
    public override bool IsFulfilled() => user.GetFinishedMissionCount() >= finishedMissionCnt;
}
