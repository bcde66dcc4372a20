/*
 * Matches friends to a mission by unified mission id, and rewrites the size parameters in a
 * photo's address before it is loaded.
 */
using App.User;
using Lib.Dbg;

namespace App.WorldMap;

/// <summary>Picks the friends at a mission and asks for their pictures in a size.</summary>
public static class FriendPhotoHelper
{
    /// <summary>In any difficulty.</summary>
    public static List<Friend> GetFriendsAtMission(string missionId, IReadOnlyDictionary<string, Friend> friends) =>
        [.. friends.Values.Where(friend => MapUtils.UnifyMissionId(friend.LastMainMissionId ?? "") == MapUtils.UnifyMissionId(missionId))];

    public static string SetSizeInUrl(string url, int width, int height)
    {
        // Height is tried only when width was found, so an address lacking width comes back
        // unchanged after one logged error.
        if (TrySet(ref url, "width=", width))
            TrySet(ref url, "height=", height);
        return url;
    }

    private static bool TrySet(ref string url, string parameter, int value)
    {
        var start = url.IndexOf(parameter, StringComparison.Ordinal);
        if (start < 0)
        {
            Log.Error($"FriendPhotoHelper.SetSizeInUrl url: {url} no {parameter}XXX found");
            return false;
        }

        // The old text runs from the parameter to the next ampersand or the end: with 130,
        // "width=50&height=50" becomes "width=130&height=50" on the first call.
        url = url.Replace(url[start..].Split('&')[0], parameter + value);
        return true;
    }
}
