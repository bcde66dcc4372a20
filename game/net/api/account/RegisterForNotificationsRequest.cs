namespace App.Net;

/// <summary>Hands in the device's push token.</summary>
public sealed class RegisterForNotificationsRequest() : ActionRequest("register_for_notifications")
{
    public string Platform { get; init; } = "";

    public string DeviceToken { get; init; } = "";
}
