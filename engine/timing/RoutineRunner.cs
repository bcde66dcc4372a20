using Engine.Scene;

namespace Engine.Timing;

/// <summary>Advances a stage's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];
    private readonly Queue<Routine> atEndOfFrame = new();

    /// <summary>The routine whose step runs now, if any.</summary>
    public Routine? Stepping { get; set; }

    /// <summary>A routine started by the step of another keeps to that one's times.</summary>
    public void Start(Routine routine)
    {
        running.Add(routine);
        routine.Resume(Stepping?.Timeline ?? Stage.Current.Clock.Now);
    }

    public void AwaitEndOfFrame(Routine routine) => atEndOfFrame.Enqueue(routine);

    public void Advance()
    {
        running.RemoveAll(static routine => routine.IsDone);
        for (var i = 0; i < running.Count; i++)
            running[i].ResumeIfDue();
    }

    public void EndFrame()
    {
        var now = Stage.Current.Clock.Now;
        for (var left = atEndOfFrame.Count; left > 0; left--)
            atEndOfFrame.Dequeue().Resume(now);
    }
}
