namespace Server;

/// <summary>Ends a friendship. The friend may have ended it first, so a missing one is no refusal.</summary>
internal sealed record FriendRemove(string UserId) : IAction
{
    public object? Run(Turn turn)
    {
        Require(turn.People.Find(UserId) is not null, "There is no such player.");
        Require(UserId != BotRoster.GuideId, "That friend is staying.");
        turn.Friendships.Part(UserId);
        return null;
    }
}
