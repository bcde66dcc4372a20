/*
 * Holds the new friend's id, names and public profile; Info is null when the payload has no
 * profile, so visitors must check it.
 */
namespace App.User;

/// <summary>A friend from the social network has joined.</summary>
public sealed class FacebookFriendAddedMessage : BaseInboxMessage
{
    public string UserId { get; init; } = "";

    public string? Key { get; init; }

    public string Nick { get; init; } = "";

    public string FacebookName { get; init; } = "";

    public Friend? Info { get; init; }

    public override void Accept(IInboxMessageVisitor visitor) => visitor.Visit(this);
}
