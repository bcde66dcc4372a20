/*
 * Fires cannons by index, wrapping round the list, which must not be empty.
 */
using Engine.Drawing;

namespace App.Screens.Battle;

/// <summary>Fires the cannons in turn for a while.</summary>
public sealed class ConfettiFire(EffectSequenceController board, Between interval, float seconds) : EffectsSequence(board)
{
    protected override IEnumerable<Wait> StartMainRoutine()
    {
        var end = Time.Now + seconds;
        // Time is checked only before a shot: 1.5 seconds at steady 0.4 intervals gives four
        // shots, and ends at 1.6.
        for (var shot = 0; Time.Now < end; shot++)
        {
            Board.Confetties[shot % Board.Confetties.Count].Fire();
            yield return Wait.Seconds(interval.Pick());
        }
    }
}
