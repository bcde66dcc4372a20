namespace Server;

/// <summary>Pays gems to let a resting friend help again at once.</summary>
internal sealed record FriendRefreshHelp(string FriendId) : IAction
{
    public object? Run(Turn turn)
    {
        if (turn.Friendships.IsResting(FriendId))
            turn.Purse.Pay(new Cost { Hard = turn.Data.Globals.HCCostForFriendRefresh });
        turn.Player.Circle.Friends[FriendId] = null;
        return null;
    }
}
