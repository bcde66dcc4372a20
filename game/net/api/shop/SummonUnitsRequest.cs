/*
 * Names the bundle to draw from and whether HC pays for it, false unless set; SummonUnitsResponse
 * reads the drawn units from the reply.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Draws from a summon bundle.</summary>
public sealed class SummonUnitsRequest() : ActionRequest("summon_units")
{
    public string SummonId { get; init; } = "";

    public bool PayWithHC { get; init; }

    protected override ActionResponse ParseResponse(JObject detail) => new SummonUnitsResponse(detail);
}
