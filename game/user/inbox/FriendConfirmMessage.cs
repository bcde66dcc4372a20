namespace App.User;

/// <summary>The answer to the player's friend request.</summary>
public sealed class FriendConfirmMessage : BaseInboxMessage
{
    public string UserId { get; init; } = "";

    public string Nick { get; init; } = "";

    public bool Accepted { get; init; }

    public override void Accept(IInboxMessageVisitor visitor) => visitor.Visit(this);
}
