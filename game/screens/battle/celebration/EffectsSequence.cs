namespace App.Screens.Battle;

/// <summary>One step of a celebration: a routine on a board, which may start a successor when it is done.</summary>
public abstract class EffectsSequence(EffectSequenceController board)
{
    private EffectsSequence? nextSequence;
    private float nextSequenceDelay;
    private Routine? mainRoutine;

    /// <summary>Raised at the end, after the successor has been started.</summary>
    public event Action? FinishAction;

    protected EffectSequenceController Board => board;

    /// <returns>The successor, so that steps can be chained.</returns>
    public EffectsSequence SetNextSequence(EffectsSequence next, float delay = 0)
    {
        (nextSequence, nextSequenceDelay) = (next, delay);
        return next;
    }

    public void Start() => mainRoutine = board.StartRoutine(Run());

    public void Stop() => mainRoutine?.Stop();

    protected abstract IEnumerable<Wait> StartMainRoutine();

    private IEnumerator<Wait> Run()
    {
        foreach (var wait in StartMainRoutine())
            yield return wait;
        board.StartRoutine(OnSequenceFinished());
    }

    private IEnumerator<Wait> OnSequenceFinished()
    {
        if (nextSequence is not null)
        {
            // Without a delay the next step follows in the same frame: a wait of nothing would still cost one.
            if (nextSequenceDelay > 0)
                yield return Wait.Seconds(nextSequenceDelay);
            nextSequence.Start();
        }

        FinishAction?.Invoke();
    }
}
