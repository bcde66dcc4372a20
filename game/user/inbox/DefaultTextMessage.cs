/*
 * Holds the sender and text that InboxMessageFactory reads in its fallback case.
 */
namespace App.User;

/// <summary>A plain text.</summary>
public sealed class DefaultTextMessage : BaseInboxMessage
{
    public string Sender { get; init; } = "";

    public string Text { get; init; } = "";

    public override void Accept(IInboxMessageVisitor visitor) => visitor.Visit(this);
}
