/*
 * Names the player to ask; callers can tell an unknown player by the empty UserId in the
 * FriendRequestResponse.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Asks another player to be friends.</summary>
public sealed class FriendRequestRequest() : ActionRequest("friend_request")
{
    public string UserId { get; init; } = "";

    protected override ActionResponse ParseResponse(JObject detail) => new FriendRequestResponse(detail);
}
