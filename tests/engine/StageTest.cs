using Engine.Platform;

namespace Tests.EngineLayer;

/// <summary>A bare stage. An error in its log fails the test unless the test takes it.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest() => EngineLog.Written += Note;

    protected Stage Stage { get; } = new(new Host());

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        EngineLog.Written -= Note;
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Stage.Step();
    }

    private void Note(LogEntry entry)
    {
        if (entry.Kind is LogKind.Error or LogKind.Exception)
            Errors.Add(entry.Text);
    }
}
