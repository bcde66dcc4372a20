/*
 * Carries the id of the friend to drop and adds no reply parsing of its own.
 */
namespace App.Net;

/// <summary>Ends a friendship.</summary>
public sealed class FriendRemoveRequest() : ActionRequest("friend_remove")
{
    public string UserId { get; init; } = "";
}
