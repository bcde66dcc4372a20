using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Raids a mission with tickets, without a battle.</summary>
public sealed class DoMissionRequest() : ActionRequest("do_mission")
{
    public string LevelId { get; init; } = "";

    public int Count { get; init; }

    protected override ActionResponse ParseResponse(JObject detail) => new FinishMissionResponse(detail);
}
