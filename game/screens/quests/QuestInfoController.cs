/*
 * Fills the details window from the holder of a quest's row and lets the player claim the reward
 * there. Init must run first, since the handlers read the data it stores. A claim goes from
 * OnOkClick to the user's actions, and the reply leads to OnClaimQuestRewardResponse, which tells
 * the opener and closes the window.
 */
using App.Data;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Quests;

/// <summary>The details of one quest. Its button claims a completed quest and otherwise only closes the window.</summary>
public sealed class QuestInfoController : WindowController
{
    public const string WindowName = "QuestInfoWindow";

    private QuestInfoData questData = null!;

    private QuestInfoView QuestInfoView => Require<QuestInfoView>();

    public override void Init(object? param)
    {
        questData = (QuestInfoData)param!;
        var (row, quest) = (questData.Quest, questData.Quest.GetQuest());
        QuestInfoView.Initialize(
            Context.Text(quest.QuestNameID), Context.Text(quest.QuestDescID), row.GetProgress(), quest.Task.Count, row.IsCompleted);
        QuestInfoView.ImgTask.Sprite = QuestIcons.Of(quest);
        CreateReward(quest);
    }

    public void CreateReward(QuestDefinition quest) => RewardHelper.CreateReward(quest.GetReward(), QuestInfoView.AddReward, Context);

    public void OnOkClick()
    {
        // The row keeps the progress it was given when it was set up, while IsClaimable looks at
        // the user's progress now. A quest that has since left that list therefore just closes the
        // window.
        if (questData.Quest.IsCompleted && Context.User.IsClaimable(questData.Quest.GetQuest()))
            Context.User.Actions.ClaimQuestReward(questData.Quest.GetQuest().Id, new ReplyWait(Context).Until(OnClaimQuestRewardResponse));
        else
            CloseWindow();
    }

    public void OnClaimQuestRewardResponse()
    {
        // A second click must not claim again while the window fades.
        QuestInfoView.BtnOK.Interactable = false;
        questData.OnClaim?.Invoke(questData.Quest);
        CloseWindow();
    }

    public sealed record QuestInfoData(QuestItemParentController Quest, Action<QuestItemParentController>? OnClaim);
}
