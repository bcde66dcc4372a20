/*
 * Overwrites the name and the whole set of sprite options, so options absent from the request are
 * dropped; a repeated key throws.
 */
using App.User;

namespace App.Net.Methods;

/// <summary>Changes the player's name and look.</summary>
public static class UpdateUserAvatarHandler
{
    public static ActionResponse Process(IEditableUser user, UpdateUserAvatarRequest request, int time)
    {
        user.Profile.Name = request.UserNick;
        user.Profile.Customization.SpriteOptions = request.SpriteOptions.ToDictionary(option => option.Key, option => option.Value);
        return new EmptyResponse();
    }
}
