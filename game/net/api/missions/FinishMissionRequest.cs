using App.Battle;
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Hands in a mission's battle record, from which the server judges the outcome.</summary>
public sealed class FinishMissionRequest() : ActionRequest("finish_mission")
{
    public string LevelId { get; init; } = "";

    public MissionRecordData Record { get; init; } = new();

    public string BattleKey { get; init; } = NetActions.BattleKey;

    protected override ActionResponse ParseResponse(JObject detail) => new FinishMissionResponse(detail);
}
