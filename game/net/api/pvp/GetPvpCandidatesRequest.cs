using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Asks for opponents; a refresh pays for new ones.</summary>
public sealed class GetPvpCandidatesRequest() : ActionRequest("get_pvp_candidates")
{
    public int Amount { get; init; }

    public bool Refresh { get; init; }

    protected override ActionResponse ParseResponse(JObject detail) => new GetPvpCandidatesResponse(detail);
}
