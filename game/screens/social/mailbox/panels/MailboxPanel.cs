using App.Net;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>One of the mailbox's panels. It changes only once the server has accepted what the player did.</summary>
public abstract class MailboxPanel : Controller
{
    private MailboxController mailboxCntr = null!;

    protected INetActions Actions => Context.User.Actions;

    public void Init(MailboxController mailbox) => mailboxCntr = mailbox;

    /// <summary>Holds the mailbox still, and gives the reply handler that lets it go on.</summary>
    protected Action<EmptyResponse> Then(Action onAccepted) => mailboxCntr.Waiting.Until<EmptyResponse>(_ => onAccepted());

    /// <summary>Updates the menu entry that shows this panel; with no message left, the entry goes.</summary>
    protected void ShowRemaining(int count)
    {
        if (count == 0)
            mailboxCntr.RemoveSelectedMessage();
        else
            mailboxCntr.SelectedMsgItem?.SetMsgCount(count);
    }
}
