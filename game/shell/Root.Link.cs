/*
 * Connects the root with its session. InitSession builds the session, its request queue and two
 * step sequences, and the other methods are mostly the callbacks by which these show messages,
 * resume or restart. The boot sequence goes from a network check through login, profile, texts and
 * data to the user, after which OnBootFinished starts Launch. The resume sequence makes do with a
 * network check and a profile refresh.
 */
using App.Data;
using App.Net;
using App.Services;
using App.Ui;
using App.User;

namespace App.Shell;

public sealed partial class Root : ISessionHost
{
    void ISessionHost.AskToRestart(string textId) => ShowMessage(textId, Restart);

    void ISessionHost.StartAnew()
    {
        // Runs while this root and its services still exist; the restart destroys them.
        ResetCallback.Do();
        Restart();
    }

    private void ShowNetError(NetError error)
    {
        // The own server's lost account: where its keys went, or why they stay and the confirmation only tries again.
        var keys = (error.SetAside, error.NotKept) switch
        {
            ({ } kept, _) => Text.GetText("STR_KEYS_SET_ASIDE", "folder", Path.GetDirectoryName(kept), "file", Path.GetFileName(kept)),
            (_, { } blocked) => Text.GetText("STR_KEYS_NOT_KEPT", "path", blocked),
            _ => null,
        };
        var message = keys is null ? error.Message : $"{error.Message}\n{keys}";
        // Resume is tied to the confirmation, so nothing is tried again until the player has seen
        // the message.
        UiMessageBox.OpenMessage("Error", message, error.Resume, closeImmediately: true, MessageController.FontType.SMALL);
    }

    private void InitSession()
    {
        var host = Stage.Current.Host;
        var settings = host.Service<GameSettings>() ?? throw new InvalidOperationException("The stage has no game settings.");
        var server = settings.Server;

        Session = new Session(new UserSerializer(DataSaver, host.DataFolder), this);
        // The analytics manager outlives this root, so each new root has to hand it the new
        // session.
        AnalyticsManager.Instance.Session = Session;
        Session.OnNetError += ShowNetError;
        // The |= keeps a cancellation set by another handler and adds one while the boot is still
        // running.
        Session.OnNewWorldVersion += (_, handling) => handling.CancelRestart |= !BootFinished;
        Session.OnUserDesync += OnUserDesync;

        var local = new LocalServer(scheduler, Session);
        var remote = new ServerConnection(server, host.Http, this, textId => Text.GetText(textId));
        Session.Queue = new ServerQueue(Session, scheduler, local, remote);

        // Confirming the no-connection message here starts the session again; in the resume
        // sequence below it repeats just the resume.
        Session.BootSequence = new BootSequence(
            next => new NetworkCheck(Session, this, server.Address, next, () => ShowMessage("STR_NO_CONNECTION", Session.Start)),
            next => new Authentication(Session, host.Store.TakeOpening, settings.FindLostAccount, Text, ShowNotice, next),
            next => new UserProfileDownloader(Session, new UserProfileFactory(), Experimentation, next),
            next => new TextUpdater(Session, next),
            next => new DataUpdater(Session, new JSONDataFactory(Res.Load<string>, Session.Store.SaveWorldToCache), Experimentation, next),
            next => new UserFinalizer(Session, new UserFactory(Session, scheduler), next));
        Session.BootSequence.OnFinished += OnBootFinished;

        Session.ResumeSequence = new BootSequence(
            next => new NetworkCheck(Session, this, server.Address, next, () => ShowMessage("STR_NO_CONNECTION", Resume)),
            next => new UserProfileRefresher(Session, Experimentation, next));
        // The handler is bound to the present instance, so NotificationManager must be created
        // before InitSession is called.
        Session.ResumeSequence.OnFinished += NotificationManager.OnSessionResume;
    }

    private void Resume() => Session.ResumeSequence?.Boot();

    private void OnBootFinished()
    {
        UiManager.OnBootFinished();
        // Set before Launch starts, because Launch gives up when it finds the flag cleared.
        BootFinished = true;
        StartRoutine(Launch());
    }

    private void OnUserDesync()
    {
        // A running game is interrupted only after the player confirms; during the boot there is
        // none to lose, so the restart is immediate.
        if (BootFinished)
            ShowMessage("STR_WARNING_USER_CHANGED", Restart);
        else
            Restart();
    }

    /// <summary>
    /// Takes finished text, whereas ShowMessage looks up a text id.
    /// </summary>
    private static void ShowNotice(string message, Action onConfirm) =>
        UiMessageBox.OpenMessage("", message, onConfirm, closeImmediately: true, MessageController.FontType.SMALL);

    private void ShowMessage(string textId, Action onConfirm) =>
        UiMessageBox.OpenMessage("", Text.GetText(textId), onConfirm, closeImmediately: true);
}
