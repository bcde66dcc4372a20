namespace App.Net;

/// <summary>Answers chosen actions inside the client, ahead of the server.</summary>
public interface IServerLayer
{
    /// <summary>Raised once per request, in order, and never from inside <see cref="SendRequest"/>.</summary>
    event Action<ActionResponse>? OnResponseReceived;

    bool HandledBy(ActionRequest request);

    void SendRequest(ActionRequest request);
}
