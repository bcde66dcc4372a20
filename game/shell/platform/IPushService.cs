namespace App.Shell;

/// <summary>A push-notification service. It shows nothing, and does not vibrate, while the game is in the foreground.</summary>
public interface IPushService
{
    /// <summary>Whether it logs information as well as errors.</summary>
    bool Verbose { get; set; }

    /// <summary>A notification that was opened before the start is reported now.</summary>
    void Start(string appId, string senderNumber, Action<OpenedNotification> onOpened);

    void ClearNotifications();

    /// <summary>Answers with the device's push token, which is empty when the player has refused.</summary>
    void Register(Action<string> onToken);
}
