namespace App.User;

/// <summary>A message in the mailbox. Screens tell the kinds apart with a visitor.</summary>
public abstract class BaseInboxMessage
{
    public int Id { get; set; }

    public InboxMessageTypes MessageType { get; set; }

    public abstract void Accept(IInboxMessageVisitor visitor);
}
