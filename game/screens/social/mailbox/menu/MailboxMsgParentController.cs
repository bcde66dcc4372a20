using App.Ui;
using Lib.Ui;
using static App.Screens.Social.MailboxController;

namespace App.Screens.Social;

/// <summary>An entry of the mailbox's menu. It keeps the entry's state and button while the content comes and goes.</summary>
public sealed class MailboxMsgParentController : PanelItem
{
    /// <summary>Which answer to a friend request the entry stands for; null for the other kinds.</summary>
    public int? MsgIndex { get; private set; }

    public MsgContentType MsgType => Entry.MsgType;

    private MsgData Entry => (MsgData)Data!;

    private MailboxMsgDynamicCntr MsgDynamicCntr => (MailboxMsgDynamicCntr)DynamicContent!;

    public void Init(MsgData entry, int? index, Action<MailboxMsgParentController> onClick)
    {
        (Data, MsgIndex) = (entry, index);
        var suffix = index is null ? "" : $"_{index}";
        MsgDynamicCntr.BtnMsgItem.Wire($"Btn_BtnMsg_{entry.Name}{suffix}", () => onClick(this));
    }

    public void SetMsgCount(int count) => Show(Entry with { MessagesCount = count });

    public void Select(bool state) => Show(Entry with { IsSelected = state });

    private void Show(MsgData entry)
    {
        Data = entry;
        MsgDynamicCntr.MsgCntr?.Init(entry);
    }

    /// <summary>What an entry is built from each time it comes into view.</summary>
    public sealed record MsgData(MsgContentType MsgType, string Name, int MessagesCount, bool IsSelected = false);
}
