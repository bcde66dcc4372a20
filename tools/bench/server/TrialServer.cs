/*
 * Hosts a game server inside the benchmark's process, with a temporary data folder that Dispose
 * deletes. The constructor and Restart both go through Start, which uses the same folder, clock,
 * key and fault queue each time, so what the server has stored there is at hand after a restart.
 */
using System.Collections.Concurrent;
using Server;

namespace Tools.Bench;

/// <summary>A server in this process, on a folder that goes with it.</summary>
public sealed class TrialServer : IDisposable
{
    private readonly TimeProvider clock;
    private readonly bool allowPractice;
    private readonly string signingKey;
    private GameServer server;

    public TrialServer(TimeProvider? clock = null, bool allowPractice = true, string signingKey = WireClient.SigningKey)
    {
        this.clock = clock ?? TimeProvider.System;
        this.allowPractice = allowPractice;
        this.signingKey = signingKey;
        server = Start("http://127.0.0.1:0");
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so the folder and the fault queue exist when
    /// the first server starts.
    /// </summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("summonfield-server-").FullName;

    public Uri Address => server.Address;

    public ConcurrentQueue<Exception> Faults { get; } = [];

    public WireClient NewPlayer() => new WireClient(Address).LogIn();

    public DeviceKeys? IssueKeysToLastPlayer() => server.IssueKeysToLastPlayer();

    /// <summary>Stops the server, and starts it again on the same address once <paramref name="whileStopped"/> has run.</summary>
    public void Restart(Action? whileStopped = null)
    {
        server.Dispose();
        whileStopped?.Invoke();
        // The first start let the system choose a port; asking for that same address again keeps
        // existing clients connected to the right place.
        server = Start(Address.AbsoluteUri);
    }

    public void Dispose()
    {
        // The server stops first, so that it no longer uses the folder when it is deleted.
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private GameServer Start(string url) => GameServer.Start(new ServerOptions
    {
        DataFolder = Folder,
        SigningKey = signingKey,
        Urls = url,
        Clock = clock,
        Seed = 1,
        AllowPractice = allowPractice,
        OnFault = Faults.Enqueue,
    });
}
