/*
 * Lists the units to give up by id; SellUnitsResponse reads the SC and items given for them.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Disassembles units.</summary>
public sealed class SellUnitsRequest() : ActionRequest("sell_units")
{
    public List<string> UnitIds { get; init; } = [];

    protected override ActionResponse ParseResponse(JObject detail) => new SellUnitsResponse(detail);
}
