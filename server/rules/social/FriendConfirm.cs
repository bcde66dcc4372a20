namespace Server;

/// <summary>Answers a friend request. Its sender may have withdrawn it meanwhile, so a missing one is no refusal.</summary>
internal sealed record FriendConfirm(string UserId, bool Accepted) : IAction
{
    public object? Run(Turn turn)
    {
        Require(turn.People.Find(UserId) is not null, "There is no such player.");
        turn.Friendships.Answer(UserId, Accepted);
        return null;
    }
}
