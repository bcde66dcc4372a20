using System.Text.Json;

namespace Server;

/// <summary>The data that only the server reads: promo codes, gifts and the names of computer-run players.</summary>
internal sealed record HouseRules(
    Dictionary<string, bool> Experiments,
    Reward WelcomeGift,
    Reward DailySupplies,
    Dictionary<string, Reward> PromoCodes,
    Reward[] Wheel,
    string GuideName,
    string[] NameStarts,
    string[] NameEnds)
{
    public static HouseRules Load()
    {
        using var stream = typeof(HouseRules).Assembly.GetManifestResourceStream("house-rules.json")!;
        return JsonSerializer.Deserialize<HouseRules>(stream)!;
    }
}
