using Lib.Core;

namespace App.Shell;

/// <summary>Starts the push service, registers the device with the game server, and follows opened notifications.</summary>
public sealed class NotificationManager(Root root)
{
    private const string AlreadyShownKey = "notificationsAlreadyShown";

    private readonly NotificationHandler handler = new(root);

    public enum PromptReason
    {
        Stamina,
        PvpStamina,
        Social,
        DailyGacha,
    }

    /// <summary>The device's token has been sent to the game server.</summary>
    public bool Registered { get; private set; }

    public bool AlreadyAskedThisSession { get; private set; }

    public bool AlreadyShownSystemDialog
    {
        get => root.DataSaver.GetBool(AlreadyShownKey);
        private set => root.DataSaver.Save(AlreadyShownKey, value);
    }

    public void Init()
    {
        var push = PlatformServices.Push;
        push.Verbose = false;
        push.Start(Settings.Get("PUSH_APP_ID", $"{Guid.Empty}"), Settings.Get("PUSH_SENDER", "000000000000"), handler.HandleNotification);
        push.ClearNotifications();
    }

    public void Register()
    {
        if (Registered)
            return;

        AlreadyShownSystemDialog = true;
        PlatformServices.Push.Register(IdsAvailable);
    }

    /// <summary>Screens call this where a reminder would help the player. The game does not ask: it registers at start-up.</summary>
    public void PromptForNotificationPermission(PromptReason reason)
    {
    }

    public void OnSessionResume()
    {
        PerformNotificationDeeplink();
        AlreadyAskedThisSession = false;
    }

    public void PerformNotificationDeeplink() => handler.PerformNotificationDeeplink();

    public void EnableDebugging() => PlatformServices.Push.Verbose = true;

    private void IdsAvailable(string pushToken)
    {
        if (string.IsNullOrEmpty(pushToken))
            return;

        Registered = true;
        root.Session.User.Actions.RegisterForNotifications("android", pushToken, null);
    }
}
