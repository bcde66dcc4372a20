/*
 * Gives each Visit overload an empty body, so a subclass such as AttackedInboxVisitor overrides
 * just the kinds it needs. A kind added to IInboxMessageVisitor needs an empty overload here as
 * well.
 */
namespace App.User;

/// <summary>A visitor that ignores every kind it does not override.</summary>
public class BaseInboxMessageVisitor : IInboxMessageVisitor
{
    public virtual void Visit(FriendRequestMessage message)
    {
    }

    public virtual void Visit(FriendConfirmMessage message)
    {
    }

    public virtual void Visit(RewardMessage message)
    {
    }

    public virtual void Visit(DefaultTextMessage message)
    {
    }

    public virtual void Visit(AttackedMessage message)
    {
    }

    public virtual void Visit(FacebookFriendAddedMessage message)
    {
    }

    public virtual void Visit(FailedAttackMessage message)
    {
    }
}
