using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>What a mission gave. Without loot, as after a loss, only the units used are known.</summary>
public sealed class FinishMissionResponse(JObject detail) : ActionResponse
{
    public List<string> UnitsUsed { get; } = detail.Texts("unitsUsed");

    public Dictionary<string, int> ItemDrops { get; } = detail.CountsOrEmpty("lootedItems");

    public int UnitXp { get; } = Gain(detail, "unitXp");

    public int UserXp { get; } = Gain(detail, "userXp");

    public int Rating { get; } = Gain(detail, "rating");

    public int SC { get; } = Gain(detail, "sc");

    public string? ChestType { get; } = detail.Has("lootedItems") ? detail.Text("chestType") : null;

    private static int Gain(JObject detail, string key) => detail.Has("lootedItems") ? detail.Int(key) : 0;
}
