/*
 * Fills a quest's row from its item data, then names its two buttons and connects them to the
 * callbacks in that data.
 */
using App.Ui;
using Lib.Ui;

namespace App.Screens.Quests;

/// <summary>The content of a quest's row.</summary>
public sealed class QuestItemController : Controller
{
    public QuestItemView View => Require<QuestItemView>();

    /// <summary>
    /// Call this once per row: reward icons and click handlers are added, not replaced.
    /// </summary>
    public void Init(QuestItemParentController.QuestItemData item)
    {
        View.Init(item.QuestDef, item.Progress, Context);
        RewardHelper.CreateReward(item.QuestDef.GetReward(), View.AddReward, Context);

        View.BtnClaim.SetName("BtnClaim_" + item.QuestDef.Id);
        View.BtnClaim.OnClick.Add(item.ClaimClick);
        View.BtnWhole.SetName(item.QuestDef.Id);
        View.BtnWhole.OnClick.Add(item.InfoClick);
    }
}
