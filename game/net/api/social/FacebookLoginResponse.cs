using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Whether the player must choose between two accounts, or the keys of the account to switch to.</summary>
public sealed class FacebookLoginResponse(JObject detail) : ActionResponse
{
    public string? UseKey { get; } = detail.Text("useKey");

    public string? UseSessionKey { get; } = detail.Text("useSessionKey");

    public int LastResponseKey { get; } = detail.Int("lastResponseKey", 0);

    public string? UserType { get; } = detail.Text("userType");

    public bool NeedsDecision { get; } = detail.Has("needsDecision") && detail.Bool("needsDecision");
}
