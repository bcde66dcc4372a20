namespace App.User;

/// <summary>The mailbox.</summary>
public sealed class UserInbox
{
    /// <summary>The highest message id that the server has handed out.</summary>
    public int LastId { get; set; }

    public SortedDictionary<int, BaseInboxMessage> Messages { get; set; } = [];

    /// <summary>Visits a snapshot, newest first, so the visitor may change the inbox.</summary>
    public void Accept(IInboxMessageVisitor visitor)
    {
        foreach (var message in Messages.Values.Reverse().ToList())
            message.Accept(visitor);
    }
}
