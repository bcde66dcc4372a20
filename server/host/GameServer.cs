using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Server;

/// <summary>A running game server. Disposing it stops it; another can then start on the same folder and address.</summary>
public sealed class GameServer : IDisposable
{
    private readonly WebApplication app;
    private readonly BatchRunner runner;
    private bool stopped;

    private GameServer(WebApplication app, BatchRunner runner) => (this.app, this.runner) = (app, runner);

    /// <summary>
    /// Ends with a <see cref="DatabaseFault"/> when the database can no longer be read or written, after which every batch fails;
    /// it never ends otherwise. Its continuations run off the request thread, so they may stop the server, which still answers the
    /// failed batch.
    /// </summary>
    public Task Failure => runner.Failure;

    /// <summary>The base address, with the port that was really taken.</summary>
    public Uri Address => field ??= new Uri(app.Urls.First());

    /// <exception cref="DatabaseFault">The database cannot be opened or written.</exception>
    public static GameServer Start(ServerOptions options)
    {
        ArgumentException.ThrowIfNullOrEmpty(options.SigningKey);
        // The shared rules take a while to load; the first request waits for them only if it comes sooner.
        _ = Task.Run(Realm.Prepare);
        var endpoint = new TaskCompletionSource<ApiEndpoint>(TaskCreationOptions.RunContinuationsAsynchronously);
        var app = Build(options, endpoint.Task);
        GameServer? server = null;
        try
        {
            // The address is tried before the database, which is written as it opens: a start refused for the address changes no file.
            Wait(() => app.StartAsync());
            server = new GameServer(app, new BatchRunner(options));
            endpoint.SetResult(new ApiEndpoint(server.runner, options));
            _ = server.Address;
            return server;
        }
        catch
        {
            endpoint.TrySetCanceled();
            if (server is null)
                Stop(app);
            else
                server.Dispose();
            throw;
        }
    }

    /// <summary>Finds what would refuse a start on a data folder, without starting a server, and makes or changes no file.</summary>
    /// <exception cref="DatabaseFault">The database is damaged, or it or its folder cannot be written.</exception>
    public static void Check(string dataFolder) => Database.Check(dataFolder);

    /// <summary>
    /// Gives the player who played here last to a device that has lost its keys, or null when no one has played here. Only
    /// for a server on the player's own folder: it hands out an account without its keys, so no request can ask for it.
    /// </summary>
    public DeviceKeys? IssueKeysToLastPlayer() => runner.IssueKeysToLastPlayer();

    public void Dispose()
    {
        if (stopped)
            return;

        stopped = true;
        Stop(app);
        runner.Dispose();
    }

    /// <summary>Requests that come before the database is open wait for it.</summary>
    private static WebApplication Build(ServerOptions options, Task<ApiEndpoint> endpoint)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.WebHost.UseUrls(options.Urls.Split(';')).UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = ApiEndpoint.MaxBodyBytes;
        });
        var app = builder.Build();
        app.Run(async http => await (await endpoint).Handle(http));
        return app;
    }

    private static void Stop(WebApplication app) => Wait(async () =>
    {
        await app.StopAsync(TimeSpan.FromSeconds(2));
        await app.DisposeAsync();
    });

    /// <summary>Runs off the caller's thread, whose synchronisation context could not serve the continuations.</summary>
    private static void Wait(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves the process's signals to the program that the server runs in.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
