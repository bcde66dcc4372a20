namespace App.Shell;

/// <summary>Runs steps one after another. A failed step stops the run until <see cref="Boot"/> starts it over.</summary>
public sealed class BootSequence(params BootSequence.StepFactory[] stepFactories)
{
    private int currentRun;

    public delegate BootStep StepFactory(Action<StepResult> listener);

    public event Action? OnFinished;

    public void Boot() => Run(++currentRun, 0);

    private void Run(int run, int index)
    {
        // A step of an earlier run may still report; it must not advance this one.
        if (run != currentRun)
            return;

        if (index == stepFactories.Length)
            OnFinished?.Invoke();
        else
            stepFactories[index](_ => Run(run, index + 1)).Start();
    }
}
