/*
 * Reads each entry of "candidates" into a Friend, handing the same JSON entry to both parameters
 * of FriendReader.ReadNamed.
 */
using App.User;
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Opponents to choose from.</summary>
public sealed class GetPvpCandidatesResponse(JObject detail) : ActionResponse
{
    public List<Friend> Candidates { get; } = detail.List("candidates", entry => FriendReader.ReadNamed(entry, entry));
}
