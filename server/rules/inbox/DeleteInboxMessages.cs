namespace Server;

/// <summary>Deletes letters. Their gifts and friend requests stay, for the action that follows.</summary>
internal sealed record DeleteInboxMessages(HashSet<int> DeleteIds) : IAction
{
    public object? Run(Turn turn)
    {
        turn.Player.Mailbox.Letters.RemoveAll(letter => DeleteIds.Contains(letter.Id));
        return null;
    }
}
