using System.Collections.Concurrent;
using System.Diagnostics;
using App.Shell;
using Desktop;
using Desktop.Raster;
using Engine.Platform;
using Lib.Dbg;

namespace Tools.Play;

/// <summary>
/// Runs the real game against the real server on a stepped clock. Any error that the game logs fails the step it came in.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const float FrameSeconds = 1f / Stage.DefaultFrameRate;

    private static readonly TimeSpan RequestLimit = TimeSpan.FromSeconds(60);

    private readonly PlayOptions options;
    private readonly string dataFolder;
    private readonly Host host;
    private readonly ConcurrentQueue<string> errors = new();
    private readonly List<string> allowed = [];

    /// <summary>Starts the game; it boots as it is stepped.</summary>
    public GameDriver(PlayOptions options)
    {
        this.options = options;
        dataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("summonfield-").FullName;
        Clock = new ManualClock(options.StartTime, options.TimeZone);
        Server = options.ServerUrl is { } url
            ? ServerLink.Remote(url, dataFolder)
            : ServerLink.InProcess(dataFolder, Clock, options.Seed, fault => errors.Enqueue($"The server failed: {fault}"));

        var folder = Server.ClientFolder;
        host = new Host
        {
            Clock = Clock,
            Random = new Random(options.Seed),
            DataFolder = folder,
            Store = Server.OpenStore(),
            Http = new Http(Line),
        };
        host.WithRasteriser().Resources.Missing += (path, type) => errors.Enqueue($"Missing {type.Name}: {path}");
        host.Store.Failure.ContinueWith(
            failed => errors.Enqueue($"The store failed: {failed.Exception!.InnerException!.Message}"),
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);
        Window = options.Window is var (width, height) ? GameWindow.Open(host, width, height) : null;
        Window?.DrawsEveryFrame = false;
        EngineLog.Written += Note;
        if (!options.Tutorial)
            StoreLessonsAsDone();
        Launch();
    }

    public Stage Stage { get; private set; } = null!;

    /// <summary>The wall clock of both the game and its own server.</summary>
    public ManualClock Clock { get; }

    public ServerLink Server { get; }

    public NetworkLine Line { get; } = new();

    public GameWindow? Window { get; }

    /// <summary>The frames run so far, through all restarts.</summary>
    public long Frame { get; private set; }

    /// <summary>How long each frame so far took, in milliseconds. It may be cleared.</summary>
    public List<double> FrameTimes { get; } = [];

    /// <summary>How many bytes the game allocated in each frame so far, on its own thread. It may be cleared.</summary>
    public List<long> FrameBytes { get; } = [];

    /// <summary>Lets errors that contain a text pass, for a test that provokes them.</summary>
    public GameDriver Allow(string errorText)
    {
        allowed.Add(errorText);
        return this;
    }

    /// <summary>
    /// Runs frames. The clock stands still while a request is in flight, and each frame ends only once the requests that it
    /// started have been answered or are held by the line, so that what is done between frames, to the clocks, the line or the
    /// game, meets them at the same point of their way in every run.
    /// </summary>
    public GameDriver Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            AwaitRequests();
            Line.PassFrame();
            AwaitRequests();
            Frame++;
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            Stage.Step(FrameSeconds);
            FrameTimes.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            FrameBytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            AwaitRequests();
            ReportErrors();
        }

        return this;
    }

    public GameDriver Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until something holds. False when it still does not after the limit, in game seconds.</summary>
    public bool TryWait(Func<bool> condition, float limit)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= limit)
                return false;
            Step();
        }

        return true;
    }

    public GameDriver WaitUntil(Func<bool> condition, string what, float limit = 30) =>
        TryWait(condition, limit) ? this : throw Failure($"Waited in vain for {what}.");

    public GameDriver SkipMinutes(double minutes)
    {
        Clock.Advance(TimeSpan.FromMinutes(minutes));
        return Step();
    }

    /// <summary>Closes the game at this very frame and starts it again on the same data, as far as its first scene.</summary>
    public GameDriver Restart() => Relaunch().WaitForBoot();

    /// <summary>Like <see cref="Restart"/>, but stops before the first frame.</summary>
    public GameDriver Relaunch()
    {
        AwaitRequests();
        Stage.Dispose();
        Launch();
        return this;
    }

    /// <summary>Closes in good order, as the window's close button does: the game is stepped until it may close.</summary>
    public GameDriver Quit()
    {
        Stage.Quit();
        return WaitUntil(Stage.MayClose, "the game to close");
    }

    /// <summary>Minimises the window, and restores it some time later.</summary>
    public GameDriver Minimise(double minutes)
    {
        Stage.Paused = true;
        Clock.Advance(TimeSpan.FromMinutes(minutes));
        Stage.Paused = false;
        return Step();
    }

    public GameDriver Shot(string pngPath)
    {
        (Window ?? throw new PlayException("A screenshot needs a window.")).SaveScreenshot(pngPath);
        return this;
    }

    public PlayException Failure(string message) => new($"{message} ({Whereabouts})");

    public void Dispose()
    {
        Stage.Dispose();
        EngineLog.Written -= Note;
        Window?.Dispose();
        host.Store.Dispose();
        host.Http.Dispose();
        Server.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(dataFolder, recursive: true);
    }

    private void Launch()
    {
        Stage = new Stage(host);
        GameApp.Start(Stage, Server.Settings);
    }

    private void AwaitRequests()
    {
        if (!SpinWait.SpinUntil(() => host.Http.InFlight == Line.Waiting, RequestLimit))
            throw new PlayException("A request never ended.");
    }

    private void Note(LogEntry entry)
    {
        if (Log.Read(entry) is (Log.MessageType.Error, var text))
            errors.Enqueue(text);
    }

    private void ReportErrors()
    {
        while (errors.TryDequeue(out var error))
        {
            if (!allowed.Exists(error.Contains))
                (options.OnError ?? throw Failure(error))(error);
        }
    }
}
