/*
 * Runs the social login window, which asks either for a login or, as Q_CHOOSE_PROFILE, which of
 * two profiles to keep. Confirm and Cancel look at the question's id to decide what their buttons
 * do. Login replies arrive in OnFacebookLoginAction, which closes the window and then opens it
 * again with the choice, announces a profile switch, or does nothing more. A switch stores the new
 * user and session and restarts the game.
 */
using App.Net;
using App.Shell;
using App.Ui;
using Lib.Ui;
using static App.Ui.QuestionDefs.FacebookQID;

namespace App.Screens.Social;

/// <summary>Links the profile to a social account, and asks which to keep when that account has a profile already.</summary>
public sealed class FacebookQuestionController : WindowController
{
    public const string WindowName = "FacebookWindow";

    private static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    private QuestionParams qParams = null!;

    private FacebookQuestionView QView => Require<FacebookQuestionView>();

    /// <summary>
    /// Created on first use and then shared, so Decide can tell whether a reply is still awaited.
    /// </summary>
    private ReplyWait Waiting => field ??= new ReplyWait(Context, QView.BtnCancel);

    public override void Init(object? param)
    {
        qParams = param as QuestionParams ?? throw new ArgumentException("The login window needs a question.", nameof(param));
        QView.Init(qParams, Context);
    }

    public void Confirm()
    {
        if (qParams.ID == Q_CHOOSE_PROFILE)
            Decide(overwrite: true);
        else
            LogIn();
    }

    public void Cancel()
    {
        if (qParams.ID == Q_CHOOSE_PROFILE)
            Decide(overwrite: false);
        else
            CloseWindow();
    }

    private static void SwitchProfile(FacebookLoginResponse reply)
    {
        var root = Root.Instance;
        (root.Session.UserId, root.Session.SessionKey) = (reply.UseKey!, reply.UseSessionKey ?? "");
        root.Session.Queue.UpdateLastResponseId(reply.LastResponseKey);
        root.UiManager.Tutorial.DeleteSavedTutorial();
        // Comes last, so that the restart finds the new user id, session key and response id in
        // place.
        root.Restart();
    }

    private void LogIn()
    {
        // The wait is taken before the platform login begins, so the failure path below has to end
        // it by hand.
        var onReply = Waiting.Until<FacebookLoginResponse>(OnFacebookLoginAction);
        PlatformServices.Social.LogOut();
        PlatformServices.Social.LogIn(ReadPermissions, login =>
        {
            if (login is not null)
            {
                Context.User.Actions.FacebookLogin(login.AccountId, login.AccessToken, onReply);
                return;
            }

            // LogIn runs only for questions other than Q_CHOOSE_PROFILE, so Cancel just closes the
            // window here.
            Waiting.End();
            Cancel();
        });
    }

    private void Decide(bool overwrite)
    {
        if (Waiting.IsPending)
            return;

        // The choice follows a login made in the previous window, so the platform must still hold
        // that login.
        var login = PlatformServices.Social.CurrentLogin!;
        Context.User.Actions.FacebookLogin(
            login.AccountId, login.AccessToken, overwrite, Waiting.Until<FacebookLoginResponse>(OnFacebookLoginAction));
    }

    private void OnFacebookLoginAction(FacebookLoginResponse reply)
    {
        // Closes at once when a window or message follows, since the choice opens under this same
        // window name.
        CloseWindow(immediately: reply.NeedsDecision || reply.UseKey is not null);
        if (reply.NeedsDecision)
        {
            var question = Context.Text("STR_FACEBOOK_PROFILE_CHOOSE_QUESTION");
            Context.WindowManager.OpenWindow(WindowName, new QuestionParams(Q_CHOOSE_PROFILE, question));
        }
        else if (reply.UseKey is not null)
        {
            var news = Context.Text(reply.UserType == "new" ? "STR_FACEBOOK_NEW_USER_CREATED" : "STR_FACEBOOK_OLD_PROFILE_FOUND");
            UiMessageBox.OpenMessage(null, news, () => SwitchProfile(reply), fontType: MessageController.FontType.SMALL);
        }
    }

    /// <summary>Which question is asked, and its words, already localised.</summary>
    public sealed record QuestionParams(QuestionDefs.FacebookQID ID, string LblQuestion);
}
