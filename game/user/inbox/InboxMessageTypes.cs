namespace App.User;

/// <summary>The kinds of message, by their number on the wire.</summary>
public enum InboxMessageTypes
{
    FriendRequest = 0,
    FriendConfirm = 1,
    PickableWaiting = 2,
    PlainText = 3,
    Attacked = 4,
    FacebookFriendAdded = 5,
    FailedAttack = 6,
}
