/*
 * Answers which quests are active, complete or claimable, and turns a quest's reward fields into a
 * Reward.
 */
using App.Data;
using App.User;

namespace App.Screens.Quests;

/// <summary>What the screens need to know about quests.</summary>
internal static class QuestRules
{
    /// <summary>
    /// Each page carries one of these, and it is compared with a quest's QuestType to count the
    /// page's claimable quests.
    /// </summary>
    public const string Daily = "Daily", Weekly = "Weekly", Static = "Static";

    public static bool IsCompletedAt(this QuestDefinition quest, int progress) => progress >= quest.Task.Count;

    public static Reward GetReward(this QuestDefinition quest) => new()
    {
        Hard = quest.RewardHC,
        Soft = quest.RewardSC,
        Medals = quest.RewardMedals,
        Items = string.IsNullOrEmpty(quest.RewardItem) ? [] : new() { [quest.RewardItem] = quest.ItemAmount },
    };

    /// <summary>
    /// Progress whose quest is not in the game data is skipped; looking it up would throw.
    /// </summary>
    public static IEnumerable<(QuestDefinition Quest, int Progress)> ActiveQuests(this IUser user) =>
        from entry in user.QuestProgress.Progress
        where user.Data.Quests.ContainsKey(entry.Key)
        select (user.Data.Quests[entry.Key], entry.Value);

    /// <summary>
    /// A quest without a progress entry is not claimable, whatever count it needs.
    /// </summary>
    public static bool IsClaimable(this IUser user, QuestDefinition quest) =>
        user.QuestProgress.Progress.TryGetValue(quest.Id, out var progress) && quest.IsCompletedAt(progress);

    public static IEnumerable<QuestDefinition> ClaimableQuests(this IUser user) =>
        user.ActiveQuests().Where(active => active.Quest.IsCompletedAt(active.Progress)).Select(active => active.Quest);
}
