/*
 * Shows a quest's texts, picture, progress and rewards in its row, and restyles the row once the
 * quest is complete.
 */
using App.Data;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Quests;

/// <summary>The parts of a quest's row.</summary>
public sealed class QuestItemView : Component
{
    private static readonly Color CompletedTint = Color.FromBytes(241, 205, 108);

    public CButton BtnClaim = null!, BtnWhole = null!;
    public SceneObject PnlRewards = null!, PnlProgress = null!, ImgCompleted = null!;
    public Label LblName = null!, LblDesc = null!, LblProgress = null!, LblButton = null!;
    public Image ImgTask = null!, ImgProgress = null!;

    /// <summary>
    /// With 3 of 4 done the label reads "3/4" and the bar is filled to 0.75. Without the cast to
    /// float, integer division would keep the bar at 0 until the quest was complete.
    /// </summary>
    public void Init(QuestDefinition quest, int progress, UiContext context)
    {
        (LblName.Text, LblDesc.Text) = (context.Text(quest.QuestNameID), context.Text(quest.QuestDescID));
        ImgTask.Sprite = QuestIcons.Of(quest);
        (LblProgress.Text, ImgProgress.FillAmount) = ($"{progress}/{quest.Task.Count}", (float)progress / quest.Task.Count);
        // A quest with a single step needs no bar.
        PnlProgress.Active = quest.Task.Count > 1;

        var done = quest.IsCompletedAt(progress);
        LblButton.Text = context.Text(done ? "STR_CLAIM" : "STR_INFO");
        ImgCompleted.Active = done;
        // The tint and button look below are not reset for an unfinished quest, so Init expects a
        // freshly built row.
        if (!done)
            return;

        BtnWhole.Require<Image>().Color = CompletedTint;
        BtnClaim.Require<Image>().Sprite = Resources.Load<Sprite>(Theme.Confirm.Oblong);
    }

    public void AddReward(SceneObject icon) => icon.SetParent(PnlRewards, keepWorldPose: false);
}
