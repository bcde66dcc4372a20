/*
 * Has TryClaim mark the quest before anything is paid, which also accepts a quest finished in a
 * daily or weekly round that has since ended.
 */
namespace Server;

/// <summary>Pays out a finished quest, which then leaves the list.</summary>
internal sealed record ClaimQuestReward(string QuestId) : IAction
{
    public object? Run(Turn turn)
    {
        var quest = Known(turn.Data.Quests, QuestId, "quest");
        Require(turn.Quests.TryClaim(quest), "That quest is not ready to be claimed.");

        turn.Purse.Grant(new Reward { Hard = quest.RewardHC, Soft = quest.RewardSC, Medals = quest.RewardMedals });
        turn.Purse.Give(quest.RewardItem, quest.ItemAmount);
        return null;
    }
}
