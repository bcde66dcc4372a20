using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Whether the new name was turned down.</summary>
public sealed class UpdateUserAvatarResponse(JObject detail) : ActionResponse
{
    public bool NickRejected { get; } = detail.Text("userNick") is not (null or "OK");
}
