using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>The player who was asked; empty when there is no such player.</summary>
public sealed class FriendRequestResponse(JObject detail) : ActionResponse
{
    public string UserId { get; } = detail.TextOrEmpty("userId");
}
