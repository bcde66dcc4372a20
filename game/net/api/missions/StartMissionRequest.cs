/*
 * Names the level, the team, an optional friend and the consumables to take along.
 */
using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>Pays for a mission and opens it.</summary>
public sealed class StartMissionRequest() : ActionRequest("start_mission")
{
    public string LevelId { get; init; } = "";

    public int TeamIndex { get; init; }

    public string? FriendId { get; init; }

    public List<string> Consumables { get; init; } = [];

    /// <summary>
    /// Nothing is read from the detail; a response with its default values stands for the reply.
    /// </summary>
    protected override ActionResponse ParseResponse(JObject detail) => new StartMissionResponse();
}
