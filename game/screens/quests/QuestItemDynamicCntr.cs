/*
 * Makes the content of a quest's row from a template and fills it with the holder's data.
 */
using Lib.Ui;

namespace App.Screens.Quests;

/// <summary>Builds a quest's row while it is in view.</summary>
public sealed class QuestItemDynamicCntr : RowContent<QuestItemParentController.QuestItemData, QuestItemController>
{
    /// <summary>
    /// Has to be set before Build runs; the catalog's row holder does so.
    /// </summary>
    public Template QuestItemRes = null!;

    public QuestItemController? QuestItemCntr => Built;

    protected override QuestItemController Build(QuestItemParentController.QuestItemData data)
    {
        var content = QuestItemRes.Instantiate(Owner).Require<QuestItemController>();
        content.Init(data);
        return content;
    }
}
