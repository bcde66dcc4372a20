using Newtonsoft.Json.Linq;

namespace App.Net;

/// <summary>What a battle against another player gave. Without trophies only the units used are known.</summary>
public sealed class FinishPvpMissionResponse(JObject detail) : ActionResponse
{
    public List<string> UnitsUsed { get; } = detail.Texts("unitsUsed");

    public int Trophies { get; } = Gain(detail, "trophies");

    public int Medals { get; } = Gain(detail, "medals");

    public int UnitXp { get; } = Gain(detail, "unitXp");

    public int UserXp { get; } = Gain(detail, "userXp");

    private static int Gain(JObject detail, string key) => detail.Has("trophies") ? detail.Int(key) : 0;
}
