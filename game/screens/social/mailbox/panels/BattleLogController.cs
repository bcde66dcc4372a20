/*
 * Lists arena fight reports as rows, each with a delete button. Both message types end in one
 * private method that adds and fills a row. A click on delete asks the server first, and the row
 * goes once the reply accepts it.
 */
using App.User;

namespace App.Screens.Social;

/// <summary>The reports of arena fights that were settled while the player was away.</summary>
public sealed class BattleLogController : MailboxListPanel
{
    public const string RowPath = MailboxController.PartsPath + "BattleLogItem";

    public void AddLogItem(AttackedMessage report) =>
        AddLogItem(report.Id, report.OpponentId, report.OpponentNick, report.TrophiesUpdate, report.GotRekt);

    public void AddLogItem(FailedAttackMessage report) =>
        AddLogItem(report.Id, report.OpponentId, report.OpponentNick, report.TrophiesUpdate, lost: true);

    private void AddLogItem(int msgId, string opponentId, string nick, int trophies, bool lost)
    {
        // The message id keeps names apart when one opponent has several reports: opponent u7 with
        // message 12 gives Log_u7_12.
        var row = AddRow<BattleLogItemController>(RowPath, $"Log_{opponentId}_{msgId}");
        row.Init(msgId, OnDeleteClick);
        row.View.Init(Friend.NameOrId(nick, opponentId), opponentId, trophies, lost);
    }

    private void OnDeleteClick(BattleLogItemController row) => Actions.DeleteInboxMessages([row.MsgId], Then(() => RemoveRow(row.Owner)));
}
