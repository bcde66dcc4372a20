/*
 * Names the unit that gains experience and the units fed to it; ConsumeUnitsResponse reads the
 * earlier level and XP, the total XP and the gained perks.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Feeds units to another for experience.</summary>
public sealed class ConsumeUnitsRequest() : ActionRequest("consume_units")
{
    public string LeveledUnitId { get; init; } = "";

    public List<string> ConsumedUnitIds { get; init; } = [];

    protected override ActionResponse ParseResponse(JObject detail) => new ConsumeUnitsResponse(detail);
}
