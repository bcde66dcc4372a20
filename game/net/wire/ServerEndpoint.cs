namespace App.Net;

/// <summary>Where the game server is, and the key that requests to it are signed with.</summary>
public sealed class ServerEndpoint
{
    public ServerEndpoint(Uri address, string signingKey)
    {
        ArgumentException.ThrowIfNullOrEmpty(signingKey);
        if (!address.IsAbsoluteUri || address is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
            throw new ArgumentException("The server's address must be HTTPS; plain HTTP is accepted for this machine only.");

        Address = address;
        SigningKey = signingKey;
    }

    public Uri Address { get; }

    public string SigningKey { get; }

    /// <summary>
    /// Whether this is the game's own server, run in this process on the player's folder. An account that it does not
    /// know was lost with its database; one elsewhere may only have been started on another folder, and know it again later.
    /// </summary>
    public bool IsOwn { get; init; }

    public string ServerURL => $"{Address.AbsoluteUri.TrimEnd('/')}/api";
}
