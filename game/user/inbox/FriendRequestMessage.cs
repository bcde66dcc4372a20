/*
 * Holds the sender's identity, the request key and a profile that is null when the payload carries
 * none.
 */
namespace App.User;

/// <summary>Another player asks to be friends.</summary>
public sealed class FriendRequestMessage : BaseInboxMessage
{
    public string UserId { get; init; } = "";

    public string? Key { get; init; }

    public string Nick { get; init; } = "";

    public Friend? Info { get; init; }

    public override void Accept(IInboxMessageVisitor visitor) => visitor.Visit(this);
}
