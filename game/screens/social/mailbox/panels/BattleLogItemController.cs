/*
 * Ties one log row to its message: Init stores the id and wires the delete button to pass this row
 * back to the list, which reads MsgId from it.
 */
using App.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>One report in the battle log.</summary>
public sealed class BattleLogItemController : Controller
{
    public int MsgId { get; private set; }

    public BattleLogItemView View => Require<BattleLogItemView>();

    public void Init(int msgId, Action<BattleLogItemController> onDelete)
    {
        MsgId = msgId;
        View.BtnDeleteLog.Wire($"BtnDeleteLog_{msgId}", () => onDelete(this));
    }
}
