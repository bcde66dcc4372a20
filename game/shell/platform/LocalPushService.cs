using Lib.Dbg;

namespace App.Shell;

/// <summary>A push service that hands out a token and delivers only what <see cref="Open"/> is given.</summary>
public sealed class LocalPushService : IPushService
{
    private Action<OpenedNotification>? onOpened;
    private OpenedNotification? openedEarly;

    public bool Verbose { get; set; }

    public void Start(string appId, string senderNumber, Action<OpenedNotification> onOpened)
    {
        this.onOpened = onOpened;
        if (openedEarly is not null)
            Open(openedEarly);
    }

    public void ClearNotifications() => openedEarly = null;

    public void Register(Action<string> onToken) =>
        PlatformServices.Later(() => onToken(PlatformServices.InstallationId("localPushToken")));

    /// <summary>Acts as the player opening a notification from the tray.</summary>
    public void Open(OpenedNotification notification)
    {
        if (Verbose)
            Log.Info($"Notification opened: {notification.Body}");

        openedEarly = onOpened is null ? notification : null;
        onOpened?.Invoke(notification);
    }
}
