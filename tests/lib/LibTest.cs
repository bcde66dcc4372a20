using App.Services;
using Engine.Platform;
using Lib.Res;

namespace Tests.Library;

/// <summary>A bare stage with the library's templates, a stopped wall clock and a record of the log. No exception may be logged.</summary>
public abstract class LibTest : IDisposable
{
    protected LibTest()
    {
        EngineLog.Written += Record;
        Stage = new Stage(new Host { Clock = new ManualClock(DateTimeOffset.Parse("2015-10-30T09:29:35.9Z")), Random = new Random(1) });
        new ServiceTemplates().Register(Stage.Resources.Catalog);
        Res = ResourceManager.CreateInstance();
    }

    protected Stage Stage { get; }

    protected ResourceManager Res { get; }

    protected List<LogEntry> Entries { get; } = [];

    protected IEnumerable<string> Logged => Entries.Select(entry => entry.Text);

    public void Dispose()
    {
        Stage.Dispose();
        EngineLog.Written -= Record;
        if (Directory.Exists(Stage.Host.DataFolder))
            Directory.Delete(Stage.Host.DataFolder, recursive: true);

        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Entries, entry => entry.Kind == LogKind.Exception);
    }

    /// <summary>Steps the stage, holding its clock while a request is in flight.</summary>
    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Assert.True(SpinWait.SpinUntil(() => Stage.Host.Http.InFlight == 0, TimeSpan.FromSeconds(20)));
            Stage.Step();
        }
    }

    protected void Finish(IEnumerator<Wait> steps)
    {
        var routine = Res.StartRoutine(steps);
        for (var frame = 0; frame < 200 && !routine.IsDone; frame++)
            Step();
        Assert.True(routine.IsDone);
    }

    private void Record(LogEntry entry) => Entries.Add(entry);
}
