/*
 * Declares one Visit overload per message class; each class's Accept passes itself, so its own
 * type selects the overload at compile time.
 */
namespace App.User;

/// <summary>Handles each kind of inbox message.</summary>
public interface IInboxMessageVisitor
{
    void Visit(FriendRequestMessage message);

    void Visit(FriendConfirmMessage message);

    void Visit(RewardMessage message);

    void Visit(DefaultTextMessage message);

    void Visit(AttackedMessage message);

    void Visit(FacebookFriendAddedMessage message);

    void Visit(FailedAttackMessage message);
}
