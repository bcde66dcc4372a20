/*
 * Reads its list from "friends", where GetPvpCandidatesResponse uses "candidates", and passes each
 * entry twice to FriendReader.ReadNamed.
 */
using App.User;
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Players to befriend.</summary>
public sealed class GetFriendCandidatesResponse(JObject detail) : ActionResponse
{
    public List<Friend> Candidates { get; } = detail.List("friends", entry => FriendReader.ReadNamed(entry, entry));
}
