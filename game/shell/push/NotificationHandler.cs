/*
 * Holds one opened notification between the push service's report and the moment the game can act
 * on it. NotificationManager hands HandleNotification to the push service as its callback, and
 * calls PerformNotificationDeeplink on session resume or when asked to. The second call tracks the
 * opening, forgets the notification and then opens the window for its type.
 */
using App.Screens.Social;
using App.Services;
using App.Ui;

namespace App.Shell;

/// <summary>Keeps the latest opened notification until the game can open the window that it asks for.</summary>
public sealed class NotificationHandler(Root root)
{
    public const string NOTIFICATION_TYPE_DEBUG = "debug";
    public const string NOTIFICATION_TYPE_REENGAGEMENT_STALE = "reengagement_stale";
    public const string NOTIFICATION_TYPE_REENGAGEMENT_STAMINA = "reengagement_stamina";
    public const string NOTIFICATION_TYPE_REENGAGEMENT_FREE_GACHA = "reengagement_free_gacha";
    public const string NOTIFICATION_TYPE_FRIEND_REQUEST = "friend_request";
    public const string NOTIFICATION_TYPE_FRIEND_CONFIRM = "friend_confirm";

    private OpenedNotification? pending;

    public void HandleNotification(OpenedNotification notification)
    {
        // A newer notification replaces a waiting one. One that was shown as an alert or has no
        // data leaves the waiting one in place.
        if (notification is { ShownAsAlert: false, AdditionalData: not null })
            pending = notification;
    }

    public void PerformNotificationDeeplink()
    {
        // Data without a "type" also ends here, and that notification stays pending until another
        // replaces it.
        if (pending?.AdditionalData?.GetValueOrDefault("type") is not { } type)
            return;

        AnalyticsManager.Instance.TrackNotificationOpen(type, pending.Body);
        // Cleared before the window opens, so that one notification is followed once. Types
        // without a branch below, such as "debug", are tracked and cleared but open nothing.
        pending = null;

        if (type is NOTIFICATION_TYPE_FRIEND_REQUEST or NOTIFICATION_TYPE_FRIEND_CONFIRM)
            root.UiManager.WindowManager.OpenWindow(MailboxController.WindowName);
        else if (type is NOTIFICATION_TYPE_REENGAGEMENT_FREE_GACHA)
            root.UiManager.Context.OpenShop(ScreenLinks.GachaShop);
    }
}
