namespace Server;

/// <summary>Pays gems to let a resting friend help again at once.</summary>
internal sealed record FriendRefreshHelp(string FriendId) : IAction
{
    public object? Run(Turn turn)
    {
        turn.Friendships.Wake(FriendId);
        return null;
    }
}
