/*
 * Carries only the action name; GetFriendCandidatesResponse turns the reply's "friends" list into
 * Friend objects.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Asks for players to befriend.</summary>
public sealed class GetFriendCandidatesRequest() : ActionRequest("get_friend_candidates")
{
    protected override ActionResponse ParseResponse(JObject detail) => new GetFriendCandidatesResponse(detail);
}
