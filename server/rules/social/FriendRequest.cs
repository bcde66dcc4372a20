namespace Server;

/// <summary>Asks a player for friendship. An unknown id is an answer without "userId", not a refusal.</summary>
internal sealed record FriendRequest(string? UserId = null) : IAction
{
    public object? Run(Turn turn)
    {
        if (turn.People.Find(UserId?.Trim() ?? "") is not { } other || other.Id == turn.Player.Id)
            return null;

        turn.Friendships.Ask(other.Id);
        return new { userId = other.Id };
    }
}
