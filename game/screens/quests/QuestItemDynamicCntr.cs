using Lib.Ui;

namespace App.Screens.Quests;

/// <summary>Builds a quest's row while it is in view.</summary>
public sealed class QuestItemDynamicCntr : PanelDynamicContent
{
    public Template QuestItemRes = null!;

    protected override IEnumerator<Wait> LoadAsync(object? data)
    {
        if (Owner.Children.Count == 0)
            QuestItemRes.Instantiate(Owner).Require<QuestItemController>().Init((QuestItemParentController.QuestItemData)data!);
        yield break;
    }
}
