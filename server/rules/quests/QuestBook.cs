namespace Server;

/// <summary>Which quests a player has, and how far along they are. A standing quest counts what was done before it appeared.</summary>
internal sealed class QuestBook(Turn turn)
{
    private const string Daily = nameof(Daily);
    private const string Weekly = nameof(Weekly);

    private readonly QuestState state = turn.Player.Quests;

    public IEnumerable<QuestDefinition> Active => turn.Data.Quests.Values.Where(IsActive);

    /// <summary>Marks a finished quest as claimed; false when there is nothing to claim.</summary>
    public bool TryClaim(QuestDefinition quest) => IsActive(quest) && IsFinished(quest)
        ? state.Claimed.Add(quest.Id)
        : state.Daily.LeftOver.Remove(quest.Id) || state.Weekly.LeftOver.Remove(quest.Id);

    public int ProgressOf(QuestDefinition quest) => Math.Min(quest.Task.Count, quest.Task.Type switch
    {
        "ReachLevel" => turn.Player.Level,
        "EarnStars" => turn.Campaign.StarCount(),
        "FinishMission" => turn.Player.Stars.ContainsKey(quest.Task.Param ?? "") ? 1 : 0,
        var deed => CountsFor(quest.QuestType).GetValueOrDefault(Key(deed, quest.Task.Param)),
    });

    /// <param name="detail">Also counts the deed for the tasks that ask for this parameter.</param>
    public void Count(string deed, int times = 1, string? detail = null)
    {
        if (times <= 0)
            return;

        foreach (var counts in new[] { state.Lifetime, state.Daily.Counts, state.Weekly.Counts })
        {
            counts.Increase(deed, times);
            if (detail is not null)
                counts.Increase(Key(deed, detail), times);
        }
    }

    /// <summary>Starts the daily and weekly quests afresh when their time is up; true when a new day began.</summary>
    public bool Renew()
    {
        Renew(state.Weekly, Weekly, TimeSpan.FromDays(7));
        return Renew(state.Daily, Daily, TimeSpan.FromDays(1));
    }

    private static string Key(string deed, string? detail) => string.IsNullOrEmpty(detail) ? deed : $"{deed}:{detail}";

    private bool IsActive(QuestDefinition quest) =>
        !state.Claimed.Contains(quest.Id) && quest.Unlock.TrueForAll(Holds) && !quest.Lock.Exists(Holds);

    private bool IsFinished(QuestDefinition quest) => ProgressOf(quest) >= quest.Task.Count;

    private bool Renew(QuestState.Round round, string questType, TimeSpan length)
    {
        var passed = (turn.Now - round.Renewed).Ticks / length.Ticks;
        if (passed < 1)
            return false;

        round.Renewed += length * passed;
        round.LeftOver = [.. Active.Where(quest => quest.QuestType == questType && IsFinished(quest)).Select(quest => quest.Id)];
        round.Counts.Clear();
        state.Claimed.RemoveWhere(id => turn.Data.Quests.GetValueOrDefault(id)?.QuestType == questType);
        return true;
    }

    private Dictionary<string, int> CountsFor(string questType) => questType switch
    {
        Daily => state.Daily.Counts,
        Weekly => state.Weekly.Counts,
        _ => state.Lifetime,
    };

    private bool Holds(ConditionDefinition condition) => (condition.Type, condition.Op) switch
    {
        ("Level", ">=") => turn.Player.Level >= Numbers.Parse(condition.Value),
        ("Level", "<") => turn.Player.Level < Numbers.Parse(condition.Value),
        ("Quest", "==") => state.Claimed.Contains(condition.Value),
        ("Mission", "==") => turn.Player.Stars.ContainsKey(condition.Value),
        _ => throw new InvalidDataException($"\"{condition.Type} {condition.Op}\" is no quest condition."),
    };
}
