using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Pays for a battle against another player and opens it.</summary>
public sealed class StartPvpMissionRequest() : ActionRequest("start_pvp_mission")
{
    public string EnemyId { get; init; } = "";

    public int TeamIndex { get; init; }

    public string? FriendId { get; init; }

    public List<string> Consumables { get; init; } = [];

    protected override ActionResponse ParseResponse(JObject detail) => new StartPvpMissionResponse(detail);
}
