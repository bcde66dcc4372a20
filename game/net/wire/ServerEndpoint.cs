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

    public string ServerURL => $"{Address.AbsoluteUri.TrimEnd('/')}/api";
}
