/*
 * Reads each entry of "units" into a UnitInfo, which keeps the unit's own id apart from the id of
 * its definition.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>The units drawn.</summary>
public sealed class SummonUnitsResponse(JObject detail) : ActionResponse
{
    public List<UnitInfo> Units { get; } =
        detail.List("units", unit => new UnitInfo(unit.TextOrEmpty("unitId"), unit.TextOrEmpty("unitDefinitionId")));

    public sealed record UnitInfo(string UnitId, string UnitDefinitionId);
}
