/*
 * Sends the typed account id as a friend request and shows the outcome in the same form.
 * SendRequestClick validates, clears the previous result and sends; OnRequestResponse then reads
 * the reply. A subclass overrides SendRequestClick and can use the same Waiting.
 */
using App.Net;
using App.Shell;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>Sends a friend request to a typed account id. A subclass sends what is typed somewhere else.</summary>
public class AddFriendController : WindowController
{
    public const string AddFriendWindow = "AddFriendWindow";

    /// <summary>
    /// Built on first use and then kept, so that later requests share one wait tied to the back
    /// button.
    /// </summary>
    protected ReplyWait Waiting => field ??= new ReplyWait(Context, AddFriendView.BtnBack);

    private AddFriendView AddFriendView => Require<AddFriendView>();

    public override void Init(object? param)
    {
        AddFriendView.Initialze();
        AddFriendView.InputAccoundID.Changed += OnValueChanged;
    }

    public virtual void SendRequestClick()
    {
        if (!Validate())
            return;

        AddFriendView.ShowResult(false, "", success: true);
        Context.User.Actions.FriendRequest(AddFriendView.InputAccoundID.Text, Waiting.Until<FriendRequestResponse>(OnRequestResponse));
    }

    /// <summary>
    /// An error turns the typed id red; the next edit makes it black again.
    /// </summary>
    private void OnValueChanged(string text) => AddFriendView.SetNameColor(Color.Black);

    /// <summary>
    /// The player's own id is the one input refused here. Other text goes to the server, whose
    /// reply has an empty UserId when the account doesn't exist.
    /// </summary>
    private bool Validate()
    {
        if (AddFriendView.InputAccoundID.Text != Context.User.Id)
            return true;

        AddFriendView.ShowResult(true, Context.Text("STR_CANNOT_FRIEND_YOURSELF"), success: false);
        return false;
    }

    private void OnRequestResponse(FriendRequestResponse reply)
    {
        if (string.IsNullOrEmpty(reply.UserId))
        {
            AddFriendView.ShowResult(true, Context.Text("STR_ACCOUNT_ID_NOT_EXIST"), success: false);
            return;
        }

        AddFriendView.InputAccoundID.Text = "";
        AddFriendView.ShowResult(true, Context.Text("STR_REQUEST_SENT"), success: true);
        // Reached after an accepted request, so a failed one never brings up the permission
        // prompt.
        Root.Instance.NotificationManager.PromptForNotificationPermission(NotificationManager.PromptReason.Social);
    }
}
