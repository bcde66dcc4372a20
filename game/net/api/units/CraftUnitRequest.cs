/*
 * Names the unit type to craft; CraftUnitResponse reads the new unit's id and definition id from
 * the reply.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Crafts a unit.</summary>
public sealed class CraftUnitRequest() : ActionRequest("craft_unit")
{
    public string UnitTypeId { get; init; } = "";

    protected override ActionResponse ParseResponse(JObject detail) => new CraftUnitResponse(detail);
}
