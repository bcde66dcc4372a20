namespace Engine.Timing;

/// <summary>Advances a stage's routines in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];
    private readonly Queue<Routine> atEndOfFrame = new();

    public void Start(Routine routine)
    {
        running.Add(routine);
        routine.Resume();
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
        for (var left = atEndOfFrame.Count; left > 0; left--)
            atEndOfFrame.Dequeue().Resume();
    }
}
