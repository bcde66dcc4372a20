/*
 * Carries a nick, an optional user id and the chosen sprite options as name-and-count pairs; the
 * reply goes to UpdateUserAvatarResponse, which tells whether the nick was rejected.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Changes the player's name and look.</summary>
public sealed class UpdateUserAvatarRequest() : ActionRequest("update_profile")
{
    public string UserNick { get; init; } = "";

    public string? UserId { get; init; }

    public List<Item> SpriteOptions { get; init; } = [];

    protected override ActionResponse ParseResponse(JObject detail) => new UpdateUserAvatarResponse(detail);
}
