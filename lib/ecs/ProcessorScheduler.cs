namespace Lib.ECS;

/// <summary>Runs processors in a fixed order, each in every pass or on its own period, and keeps the clock.</summary>
public sealed class ProcessorScheduler(EntityManager manager) : IRunContext
{
    private readonly List<ExecutionOrder> processors = [];

    public int TotalTime { get; private set; }

    public int FrameTime { get; private set; }

    public EntityManager Manager { get; } = manager;

    /// <param name="processor">Runs after those added before it.</param>
    /// <param name="fixedTimeStep">The period in milliseconds; 0 to run in every pass.</param>
    /// <param name="tag">Group bits for the tag operations.</param>
    public void AddProcessor(BaseProcessor processor, int fixedTimeStep, int tag) => processors.Add(new(processor, fixedTimeStep, tag));

    /// <summary>Makes one pass at each moment inside the span at which a periodic processor is due, and one at its end.</summary>
    public void Run(int elapsedTimeMs)
    {
        var target = TotalTime + elapsedTimeMs;
        for (var due = NextFixedRun(); due < target; due = NextFixedRun())
            Pass(due);

        Pass(target);
    }

    /// <summary>May be called by a running processor; the pass then goes on by position over the shorter list.</summary>
    public void RemoveByTag(int tag) => processors.RemoveAll(entry => entry.HasTag(tag));

    /// <summary>Marks the entries only: a paused entry keeps running.</summary>
    public void PauseByTag(int tag) => SetPaused(tag, true);

    public void UnpauseByTag(int tag) => SetPaused(tag, false);

    private void SetPaused(int tag, bool paused)
    {
        foreach (var entry in processors.Where(entry => entry.HasTag(tag)))
            entry.Paused = paused;
    }

    private int NextFixedRun()
    {
        var due = int.MaxValue;
        foreach (var entry in processors)
        {
            if (entry.IsFixed)
                due = Math.Min(due, entry.NextRunTime);
        }

        return due;
    }

    private void Pass(int time)
    {
        TotalTime = time;
        for (var i = 0; i < processors.Count; i++)
        {
            var entry = processors[i];
            if (time < entry.NextRunTime)
                continue;

            FrameTime = entry.IsFixed ? entry.FixedTimeStep : time - entry.LastRunTime;
            entry.Processor.RunSystem(this);
            entry.LastRunTime += FrameTime;
            entry.NextRunTime += FrameTime;
        }
    }

    private sealed record ExecutionOrder(BaseProcessor Processor, int FixedTimeStep, int Tag)
    {
        public bool Paused { get; set; }

        public int NextRunTime { get; set; }

        public int LastRunTime { get; set; }

        public bool IsFixed => FixedTimeStep > 0;

        public bool HasTag(int tag) => (Tag & tag) == tag;
    }
}
