/*
 * Reads two ids at construction, the unit's own and its definition's, with an empty string in
 * place of a missing one.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>The crafted unit.</summary>
public sealed class CraftUnitResponse(JObject detail) : ActionResponse
{
    public string UnitId { get; } = detail.TextOrEmpty("unitId");

    public string UnitDefinitionId { get; } = detail.TextOrEmpty("unitDefinitionId");
}
