namespace App.Net;

/// <summary>Claims the reward of a finished quest.</summary>
public sealed class ClaimQuestRewardRequest() : ActionRequest("claim_quest_reward")
{
    public string QuestId { get; init; } = "";
}
