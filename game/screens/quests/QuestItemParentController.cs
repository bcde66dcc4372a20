/*
 * Keeps a quest, its progress and its click callbacks as the row's data, which outlasts the row's
 * visible content. Init comes before the getters, which read that data.
 */
using App.Data;
using Lib.Ui;

namespace App.Screens.Quests;

/// <summary>The holder of one quest's row.</summary>
public sealed class QuestItemParentController : PanelItem
{
    public bool IsCompleted => GetQuest().IsCompletedAt(GetProgress());

    private QuestItemData Item => (QuestItemData)Data!;

    /// <summary>
    /// Progress is capped, so 7 of 5 is kept as 5. The callbacks are wrapped to pass this holder
    /// along.
    /// </summary>
    public void Init(
        QuestDefinition quest, int progress, Action<QuestItemParentController> onClaim, Action<QuestItemParentController> onInfo) =>
        Data = new QuestItemData(quest, Math.Min(progress, quest.Task.Count), () => onClaim(this), () => onInfo(this));

    public QuestDefinition GetQuest() => Item.QuestDef;

    /// <summary>Never more than the quest needs.</summary>
    public int GetProgress() => Item.Progress;

    public sealed record QuestItemData(QuestDefinition QuestDef, int Progress, Action ClaimClick, Action InfoClick);
}
