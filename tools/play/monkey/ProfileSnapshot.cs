using App.User;
using Newtonsoft.Json.Linq;

namespace Tools.Play;

/// <summary>What the game believes of the player at one moment, value by value.</summary>
internal sealed class ProfileSnapshot(IUser user)
{
    /// <summary>
    /// What lasts only for a sitting, the times that pass through the offset between the two clocks, and the friends' trophies,
    /// which the computer-run players win by themselves as the season goes on.
    /// </summary>
    private static readonly string[] Restless =
        ["AnalyticsData", "LastBattle", "CurrentPvpTarget", ".Info.", "Time", "LastsUntil", "StartedAt", "LastKnownTrophies"];

    /// <summary>The quests that the server has renewed by itself start afresh; the clocks' offset moves the times far less.</summary>
    private const long RenewalMilliseconds = 3_600_000;

    private readonly int lastMail = user.Inbox.LastId;

    private readonly long renewed = user.QuestProgress.DailyRegenerationTimestamp + user.QuestProgress.WeeklyRegenerationTimestamp;

    private readonly Dictionary<string, string> values = JObject.FromObject(((UserModel)user).Profile).Descendants()
        .OfType<JValue>()
        .Where(value => !Restless.Any(value.Path.Contains))
        .ToDictionary(value => value.Path, value => $"{value}");

    /// <summary>None when mail has come in between: then another player has had a hand in the profile.</summary>
    public IEnumerable<string> Differences(ProfileSnapshot later) => later.lastMail > lastMail ? [] :
        from path in values.Keys.Union(later.values.Keys)
        let was = values.GetValueOrDefault(path, "nothing")
        let now = later.values.GetValueOrDefault(path, "nothing")
        where was != now && !(path.StartsWith("Stamina") && int.Parse(now) == int.Parse(was) + 1)
        where !(path.StartsWith("QuestProgress") && Math.Abs(later.renewed - renewed) > RenewalMilliseconds)
        select $"{path} was {was} and is {now}";
}
