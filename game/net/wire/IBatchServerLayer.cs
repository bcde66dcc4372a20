namespace App.Net;

/// <summary>Carries batches to the game server.</summary>
public interface IBatchServerLayer
{
    event Action<RequestBatchResponse>? OnBatchResponseReceived;

    /// <summary>A message for the player, and whether the game must restart instead of retrying.</summary>
    event Action<string, bool>? OnError;

    void SendRequestBatch(RequestBatch batch);
}
