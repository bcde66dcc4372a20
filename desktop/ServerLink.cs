using System.Security.Cryptography;
using System.Text;
using App.Data;
using App.Net;
using App.Shell;
using Engine.Platform;
using Server;

namespace Desktop;

/// <summary>The server that the game plays against: its own, run in this process, or one that runs elsewhere.</summary>
public sealed class ServerLink : IDisposable
{
    private readonly Func<string, GameServer>? startOwn;
    private readonly TaskCompletionSource failure = new();
    private GameServer? own;

    private ServerLink(Func<string, GameServer> startOwn, string signingKey, string clientFolder)
    {
        this.startOwn = startOwn;
        own = Watch(startOwn("http://127.0.0.1:0"));
        Settings = new GameSettings(new ServerEndpoint(own.Address, signingKey) { IsOwn = true }) { FindLostAccount = FindLostAccount };
        ClientFolder = clientFolder;
    }

    private ServerLink(ServerEndpoint remote, string clientFolder) => (Settings, ClientFolder) = (new GameSettings(remote), clientFolder);

    public GameSettings Settings { get; }

    /// <summary>Ends with the <see cref="DatabaseFault"/> of the game's own server, once it cannot use its database any more.</summary>
    public Task Failure => failure.Task;

    /// <summary>Where the client keeps its store. Each server has its own, because an account's keys fit one server only.</summary>
    public string ClientFolder { get; }

    /// <summary>Opens the client's store in its folder, holding it while the store is open.</summary>
    /// <inheritdoc cref="KeyValueStore.Open" path="/exception"/>
    public KeyValueStore OpenStore() => KeyValueStore.Open(ClientFolder, UserSerializer.Kinds, UserSerializer.Account);

    /// <summary>Starts a server on a free loopback port, with a signing key that lasts for this run.</summary>
    /// <exception cref="DatabaseFault">Its database cannot be opened or written.</exception>
    /// <exception cref="DataFolderReadOnlyException">The data folder takes no new file.</exception>
    /// <inheritdoc cref="KeyValueStore.Check" path="/exception"/>
    public static ServerLink InProcess(string dataFolder, TimeProvider? clock = null, int? seed = null, Action<Exception>? onFault = null)
    {
        // The server writes its database as it opens, so the game's own folder is tried first: a refused start changes no file.
        DataFolderReadOnlyException.Prepare(dataFolder);
        // A copy that plays on this folder holds the store as well as the database, so the store is tried first: a second copy is
        // told of the copy, and only a program other than the game of the database.
        KeyValueStore.Check(dataFolder);
        var signingKey = RandomNumberGenerator.GetHexString(64);
        return new ServerLink(Start, signingKey, dataFolder);

        GameServer Start(string url) => GameServer.Start(new ServerOptions
        {
            Urls = url,
            DataFolder = OwnServerFolder(dataFolder),
            SigningKey = signingKey,
            Clock = clock ?? TimeProvider.System,
            Seed = seed,
            AllowPractice = true,
            OnFault = onFault ?? Console.Error.WriteLine,
        });
    }

    /// <summary>
    /// Finds what would refuse a start on the data folder, and makes or changes no file: the folder, the client's store, and the
    /// database of the game's own server where the link is to start one.
    /// </summary>
    /// <param name="remote">The link to a server that runs elsewhere, or null for the game's own.</param>
    /// <exception cref="DatabaseFault">The own server's database cannot be opened or written.</exception>
    /// <exception cref="DataFolderReadOnlyException">The data folder takes no new file.</exception>
    /// <inheritdoc cref="KeyValueStore.Check" path="/exception"/>
    public static void Check(string dataFolder, ServerLink? remote)
    {
        DataFolderReadOnlyException.Check(dataFolder);
        // Before the database, as at a start with a window.
        KeyValueStore.Check(remote?.ClientFolder ?? dataFolder);
        if (remote is null)
            GameServer.Check(OwnServerFolder(dataFolder));
    }

    /// <exception cref="ArgumentException">The address is not a safe one, or the signing key's variable holds no usable key.</exception>
    public static ServerLink Remote(string url, string dataFolder)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            throw new ArgumentException($"'{url}' is not a server's address.");

        // A shared server refuses a key that one signed batch gives away, so a player with one could never get in.
        var signingKey = Environment.GetEnvironmentVariable(RequestSignature.KeyVariable);
        if (RequestSignature.SharedKeyProblem(signingKey) is { } problem)
            throw new ArgumentException(problem);

        var endpoint = new ServerEndpoint(address, signingKey!);
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(endpoint.ServerURL)))[..16];
        return new ServerLink(endpoint, Path.Combine(dataFolder, "remote", name));
    }

    private static string OwnServerFolder(string dataFolder) => Path.Combine(dataFolder, "server");

    public void StopServer()
    {
        own?.Dispose();
        own = null;
    }

    /// <summary>Brings the stopped in-process server back on its old address.</summary>
    public void StartServer() => own ??= Watch(startOwn?.Invoke(Settings.Server.Address.GetLeftPart(UriPartial.Authority))
        ?? throw new InvalidOperationException("A server that runs elsewhere cannot be started from here."));

    public void Dispose() => StopServer();

    private AccountKeys? FindLostAccount() =>
        own?.IssueKeysToLastPlayer() is { } keys ? new AccountKeys(keys.Key, keys.SessionKey, keys.NextRequestId) : null;

    private GameServer Watch(GameServer server)
    {
        server.Failure.ContinueWith(
            ended => failure.TrySetException(ended.Exception!.InnerExceptions),
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);
        return server;
    }
}
