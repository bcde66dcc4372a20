/*
 * Runs a real Kestrel server inside the test process and hands each request to the delegate the
 * test supplies, after noting its path in Requests. The constructor returns only once the server
 * is listening, so Url can be read straight away.
 */
using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Tests.Platform;

/// <summary>A real web server on a free loopback port.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly WebApplication app;

    public LoopbackServer(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 makes the system pick a free port, so servers running side by side do not
        // collide.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        app = builder.Build();
        app.Run(call =>
        {
            Requests.Enqueue(call.Request.Path);
            return answer(call);
        });
        // Starting on the thread pool keeps the blocking wait from deadlocking on a caller's
        // synchronization context.
        Task.Run(() => app.StartAsync()).Wait();
    }

    public string Url => app.Urls.Single();

    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Serves by the last segment of the path; anything else is not found.</summary>
    public static LoopbackServer Of(Dictionary<string, byte[]> files) => new(async call =>
    {
        if (files.TryGetValue(Path.GetFileName(call.Request.Path), out var content))
            await call.Response.Body.WriteAsync(content);
        else
            call.Response.StatusCode = StatusCodes.Status404NotFound;
    });

    public void Dispose() => ((IDisposable)app).Dispose();
}
