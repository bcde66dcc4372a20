namespace Server;

/// <summary>
/// The computer-run players: a fixed ladder from beginner to master, the same on every server. Nothing of them is stored.
/// </summary>
internal sealed class BotRoster
{
    /// <summary>Ids from here up belong to the ladder; those of people lie below.</summary>
    public const int FirstId = 90_000_000;

    /// <summary>Every player's first friend. The client does not offer to remove an id with "npc_" in it.</summary>
    public const string GuideId = "npc_guide";

    private const int Size = 240;
    private const int MostWinsInSeason = 12;

    private readonly IData data;
    private readonly PublicProfile guide;
    private readonly PublicProfile[] ladder;

    public BotRoster(IData data, HouseRules rules)
    {
        this.data = data;
        guide = new BotMaker(data, seed: Size, progress: 0.2f).Make(GuideId, rules.GuideName);
        ladder = [.. Enumerable.Range(0, Size).Select(rung => new BotMaker(data, rung, rung / (Size - 1f)).Make(
            $"{FirstId + rung}",
            rules.NameStarts[rung % rules.NameStarts.Length] + rules.NameEnds[rung % rules.NameEnds.Length]))];
    }

    public static bool IsBot(string id) => id == GuideId || Rung(id) is not null;

    public IEnumerable<PublicProfile> All(DateTimeOffset time) => Enumerable.Range(0, Size).Select(rung => At(rung, time));

    public PublicProfile? Find(string id, DateTimeOffset time) => id == GuideId ? guide : Rung(id) is { } rung ? At(rung, time) : null;

    private static int? Rung(string id) =>
        int.TryParse(id, out var number) && number is >= FirstId and < FirstId + Size ? number - FirstId : null;

    /// <summary>A bot gains trophies hour by hour, at a pace that differs from season to season.</summary>
    private PublicProfile At(int rung, DateTimeOffset time)
    {
        var bot = ladder[rung];
        var season = Season.At(time, data);
        var elapsed = Math.Floor((time - season.Start).TotalHours) / season.Length.TotalHours;
        var zeal = (rung * 37 + season.Number * 61) % 101 / 100.0;
        var perWin = data.Utils.GetLeague(bot.InitialTrophies).TrophyReward;
        return bot with { Trophies = bot.InitialTrophies + (int)(elapsed * zeal * zeal * MostWinsInSeason * perWin) };
    }
}
