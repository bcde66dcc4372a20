using Engine.Drawing;

namespace App.Screens.Battle;

/// <summary>Bursts bulbs at random. A bulb that is picked twice counts twice.</summary>
public sealed class BreakSomeBulbs(EffectSequenceController board, int count, Between interval) : EffectsSequence(board)
{
    protected override IEnumerable<Wait> StartMainRoutine()
    {
        for (var pick = 0; pick < count; pick++)
        {
            if (Rng.Pick(Board.Bulbs) is { Broken: false } bulb)
                bulb.SetBroken(animate: true);
            yield return Wait.Seconds(interval.Pick());
        }
    }
}
