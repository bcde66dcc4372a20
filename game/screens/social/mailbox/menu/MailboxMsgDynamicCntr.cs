/*
 * Builds a menu entry's content from its MsgData, under a name taken from the entry. MsgCntr gives
 * the content as currently built, so callers must allow for null when there is none.
 */
using Lib.Ui;
using Lib.Ui.Comp;
using static App.Screens.Social.MailboxMsgParentController;

namespace App.Screens.Social;

/// <summary>Builds a menu entry's content while it is in view.</summary>
public sealed class MailboxMsgDynamicCntr : RowContent<MsgData, MailboxMsgController>
{
    public Template MsgItemRes = null!;
    public CButton BtnMsgItem = null!;

    public MailboxMsgController? MsgCntr => Built;

    protected override MailboxMsgController Build(MsgData data)
    {
        var content = MsgItemRes.Instantiate(Owner).Named($"MsgItem_{data.Name}").Require<MailboxMsgController>();
        content.Init(data);
        return content;
    }
}
