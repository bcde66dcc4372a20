using System.Security.Cryptography;
using App.Data;
using App.Net;
using Server;

namespace Desktop;

/// <summary>The server that the game talks to: one named by the user, or else its own, inside this process.</summary>
public sealed class ServerConnection : IDisposable
{
    private readonly GameServer? local;

    private ServerConnection(ServerEndpoint endpoint, GameServer? local) => (Endpoint, this.local) = (endpoint, local);

    public ServerEndpoint Endpoint { get; }

    /// <exception cref="ArgumentException">The address is not acceptable, or the signing key is not set.</exception>
    public static ServerConnection Remote(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            throw new ArgumentException($"'{url}' is not a server address.");
        if (Environment.GetEnvironmentVariable(RequestSignature.KeyVariable) is not { Length: > 0 } key)
            throw new ArgumentException($"Set {RequestSignature.KeyVariable} to that server's signing key.");

        return new ServerConnection(new ServerEndpoint(address, key), null);
    }

    /// <summary>Starts a server on a free loopback port, with a key that lives only as long as it does.</summary>
    public static ServerConnection Local(string dataFolder)
    {
        var key = RandomNumberGenerator.GetHexString(64);
        var server = GameServer.Start(new() { DataFolder = Path.Combine(dataFolder, "server"), SigningKey = key, AllowPractice = true });
        return new ServerConnection(new ServerEndpoint(server.Address, key), server);
    }

    public void Dispose() => local?.Dispose();
}
