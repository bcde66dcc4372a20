using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Links a social account. Overwrite is empty until the player has decided, then "True" or "False".</summary>
public sealed class FacebookLoginRequest() : ActionRequest("facebook_login"), IHasAccessToken
{
    public string AccountId { get; init; } = "";

    public string AccessToken { get; init; } = "";

    public string Overwrite { get; init; } = "";

    protected override ActionResponse ParseResponse(JObject detail) => new FacebookLoginResponse(detail);
}
