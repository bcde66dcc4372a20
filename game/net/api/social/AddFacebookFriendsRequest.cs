using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Befriends the player's social-network friends. A refusal is not shown.</summary>
public sealed class AddFacebookFriendsRequest() : ActionRequest("add_facebook_friends"), IHasAccessToken
{
    public string AccessToken { get; init; } = "";

    protected override ActionResponse ParseResponse(JObject detail) => new EmptyResponse { SilentError = true };
}
