/*
 * Hands in the claimed result, the opponent, the battle record and the battle's id;
 * FinishPvpMissionResponse reads the gains from the reply.
 */
using App.Battle;
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Hands in the record of a battle against another player.</summary>
public sealed class FinishPvpMissionRequest() : ActionRequest("finish_pvp_mission")
{
    public bool Win { get; init; }

    public string EnemyId { get; init; } = "";

    public MissionRecordData Record { get; init; } = new();

    /// <summary>
    /// Has the name and type of the id that StartPvpMissionResponse reads when a battle is opened.
    /// </summary>
    public long PvpMissionId { get; init; }

    /// <summary>
    /// Taken from NetActions.BattleKey at construction, so a later change there does not reach this
    /// request.
    /// </summary>
    public string BattleKey { get; init; } = NetActions.BattleKey;

    protected override ActionResponse ParseResponse(JObject detail) => new FinishPvpMissionResponse(detail);
}
