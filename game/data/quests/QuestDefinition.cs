/*
 * Describes one quest as plain data: its texts, its reward in currencies and an optional item, the
 * conditions around it and the task to fulfil.
 */
namespace App.Data;

/// <summary>A quest: a task, when it is on offer, and its reward.</summary>
public sealed class QuestDefinition
{
    public string Id { get; init; } = "";

    public string QuestDescID { get; init; } = "";

    public string QuestName { get; init; } = "";

    public string QuestNameID { get; init; } = "";

    public string QuestType { get; init; } = "";

    public int RewardHC { get; init; }

    public int RewardSC { get; init; }

    public int RewardMedals { get; init; }

    public string? RewardItem { get; init; }

    public int ItemAmount { get; init; }

    public int QuestOrder { get; init; }

    /// <summary>
    /// Like Lock, empty by default, so a quest without conditions can be looped over without a null
    /// check.
    /// </summary>
    public List<ConditionDefinition> Unlock { get; init; } = [];

    public List<ConditionDefinition> Lock { get; init; } = [];

    public TaskDefinition Task { get; init; } = new();
}
