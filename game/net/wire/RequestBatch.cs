namespace App.Net;

/// <summary>What one request posts to the server.</summary>
public sealed class RequestBatch
{
    /// <summary>The player's user key.</summary>
    public string Key { get; set; } = "";

    public string SessionKey { get; set; } = "";

    /// <summary>The client's response counter, by which the server tells a new batch from a repeated one.</summary>
    public int RequestId { get; set; }

    /// <summary>The world version that the client holds, if any.</summary>
    public string? Version { get; set; }

    public List<ActionRequest> Actions { get; set; } = [];
}
