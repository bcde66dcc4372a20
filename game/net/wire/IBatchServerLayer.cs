namespace App.Net;

/// <summary>Carries batches to the game server.</summary>
public interface IBatchServerLayer
{
    event Action<RequestBatchResponse>? OnBatchResponseReceived;

    /// <summary>A message for the player, and what the player's confirmation does.</summary>
    event Action<string, Recourse>? OnError;

    void SendRequestBatch(RequestBatch batch);
}

/// <summary>What follows a failed batch once the player has read why.</summary>
public enum Recourse
{
    /// <summary>The same batch is sent again.</summary>
    Retry,

    /// <summary>The game restarts, since the batch cannot be repeated safely.</summary>
    Restart,

    /// <summary>The game's own server has lost the account, so the game sets its keys aside and begins with a new player.</summary>
    StartAnew,
}
