/*
 * Walks the inbox once as a visitor, handing each message to one of four panels, and only then
 * builds the menu, because the entries' counts come from the panels. Selecting an entry shows the
 * panel of its type and hides the rest. Each answer to a friend request has an entry of its own,
 * while the other kinds have one entry per panel. The panels are given this controller in their
 * Init, and with it the shared wait, the selected entry and RemoveSelectedMessage.
 */
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>Sorts the inbox into four panels as it opens, and shows the panel of the chosen menu entry.</summary>
public sealed class MailboxController : WindowController, IInboxMessageVisitor
{
    public const string WindowName = "MailboxWindow";
    public const string PartsPath = UiPaths.Menu + "MailboxWindow/";
    public const string EntryPath = PartsPath + "MailboxMsgItemParrent";

    public MailboxRequestsController FriendRequestsCntr = null!;
    public MailboxRewardsController RewardsCntr = null!;
    public FriendConfirmController FriendConfirmCntr = null!;
    public BattleLogController BattleLogCntr = null!;

    private readonly List<MailboxMsgParentController> msgMenuItems = [];

    /// <summary>The kinds of menu entry.</summary>
    public enum MsgContentType
    {
        MSG_REWARD,
        MSG_FRIEND_REQUEST,
        MSG_FRIEND_CONFIRM,
        MSG_CHAT,
        MSG_BATTLE_LOG,
    }

    /// <summary>
    /// Null until the first selection, and again once the last entry has been removed.
    /// </summary>
    public MailboxMsgParentController? SelectedMsgItem { get; private set; }

    public ReplyWait Waiting => field ??= new ReplyWait(Context, MailboxView.BtnBack);

    private MailboxView MailboxView => Require<MailboxView>();

    public override void Init(object? param)
    {
        // The panels must be ready before Accept, which adds messages to them through the Visit
        // methods.
        foreach (var panel in (MailboxPanel[])[FriendRequestsCntr, RewardsCntr, FriendConfirmCntr, BattleLogCntr])
            panel.Init(this);

        Context.User.Inbox.Accept(this);
        CreateMenu();
        SelectFirstMsgItem();
        MailboxView.LblMessageTitle.Text = $"{Context.Text("STR_MESSAGES")}!";
    }

    /// <summary>
    /// Drops the entry from both the scroll list and msgMenuItems, then selects the first one left.
    /// Remaining entries keep the index they got in CreateMenu.
    /// </summary>
    public void RemoveSelectedMessage()
    {
        if (SelectedMsgItem is not { } entry)
            return;

        MailboxView.PnlMessageItems.RemoveItem(entry.Owner);
        msgMenuItems.Remove(entry);
        // Cleared so that SelectItem does not call Select on the entry just removed.
        SelectedMsgItem = null;
        SelectFirstMsgItem();
    }

    public void Visit(FriendRequestMessage message) => FriendRequestsCntr.AddRequestMessage(message);

    public void Visit(FriendConfirmMessage message) => FriendConfirmCntr.AddFriendConfirmMessage(message);

    public void Visit(RewardMessage message) => RewardsCntr.AddMessage(message);

    /// <summary>
    /// Plain texts have no panel of their own and share the rewards panel, as added social friends
    /// do.
    /// </summary>
    public void Visit(DefaultTextMessage message) => RewardsCntr.AddMessage(message);

    public void Visit(AttackedMessage message) => BattleLogCntr.AddLogItem(message);

    public void Visit(FacebookFriendAddedMessage message) => RewardsCntr.AddMessage(message);

    public void Visit(FailedAttackMessage message) => BattleLogCntr.AddLogItem(message);

    private void CreateMenu()
    {
        AddEntry(MsgContentType.MSG_FRIEND_REQUEST, Context.Text("STR_FRIEND_REQUESTS"), FriendRequestsCntr.MsgCount);
        AddEntry(MsgContentType.MSG_REWARD, Context.Text("STR_MINION_NAMES_PEASANT"), RewardsCntr.MsgCount);
        // Two answers give two entries, with indexes 0 and 1, which SelectItem later passes to
        // ShowMessage.
        foreach (var (index, answer) in FriendConfirmCntr.ConfirmMgs.Index())
            AddEntry(MsgContentType.MSG_FRIEND_CONFIRM, Friend.NameOrId(answer.Nick, answer.UserId), count: 1, index);
        AddEntry(MsgContentType.MSG_BATTLE_LOG, Context.Text("STR_PVP_BATTLE_LOG"), BattleLogCntr.MsgCount);
        MailboxView.PnlMessageItems.Init();
    }

    private void AddEntry(MsgContentType type, string name, int count, int? index = null)
    {
        // A kind without messages gets no entry; if none has any, SelectFirstMsgItem shows the
        // empty notice.
        if (count == 0)
            return;

        var entry = Resources.Require<Template>(EntryPath).Instantiate().Require<MailboxMsgParentController>();
        entry.Init(new MailboxMsgParentController.MsgData(type, name, count), index, SelectItem);
        msgMenuItems.Add(entry);
        MailboxView.PnlMessageItems.AddItem(entry.Owner);
    }

    private void SelectFirstMsgItem()
    {
        if (msgMenuItems is [var first, ..])
            SelectItem(first);
        else
            MailboxView.ShowEmpty();
    }

    private void SelectItem(MailboxMsgParentController entry)
    {
        if (entry == SelectedMsgItem)
            return;

        SelectedMsgItem?.Select(false);
        entry.Select(true);
        SelectedMsgItem = entry;
        MailboxView.ShowPanel(entry.MsgType);
        // Only friend-confirm entries carry an index. The two list panels need nothing here beyond
        // being shown.
        if (entry.MsgIndex is { } index)
            FriendConfirmCntr.ShowMessage(index);
        else if (entry.MsgType == MsgContentType.MSG_REWARD)
            RewardsCntr.ShowMessage();
    }
}
