/*
 * Start records the time, and each Update passes the elapsed time to the subclass's Sample, which
 * returns the value and whether the pass is over.
 */
namespace Lib.Core;

/// <summary>The running, finishing and looping that the float animations share.</summary>
public abstract class SimpleAnimation : ISimpleAnimation<float>
{
    private float startTime;
    private bool running;

    public Action? FinishAction { get; set; }

    public bool Looped { get; set; }

    public float Value { get; private set; }

    public void Start() => (startTime, running) = (Time.Now, true);

    public void Update()
    {
        if (!running)
            return;

        (Value, var finished) = Sample(Time.Now - startTime);
        if (!finished)
            return;

        // Cleared before the callback, so a Start made there holds. Looped is read afterwards, so
        // the callback can still end the loop.
        running = false;
        FinishAction?.Invoke();
        if (Looped)
            Start();
    }

    protected abstract (float Value, bool Finished) Sample(float elapsed);
}
