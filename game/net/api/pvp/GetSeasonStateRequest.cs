/*
 * Carries only the action name; the reply becomes a GetSeasonStateResponse, whose ApplyTo passes
 * the end date to the session's user.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Asks when the season ends.</summary>
public sealed class GetSeasonStateRequest() : ActionRequest("get_season_state")
{
    protected override ActionResponse ParseResponse(JObject detail) => new GetSeasonStateResponse(detail);
}
