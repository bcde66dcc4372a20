/*
 * Asks for one of the LeaderboardTypes, Top unless set, and hands the reply to
 * GetLeaderboardResponse to be read and sorted.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Asks for a leaderboard.</summary>
public sealed class GetLeaderboardRequest() : ActionRequest("get_leaderboard")
{
    public LeaderboardTypes Leaderboard { get; init; }

    protected override ActionResponse ParseResponse(JObject detail) => new GetLeaderboardResponse(detail);
}
