/*
 * Runs rounds of light on the board, each waiting once lit and once dark.
 */
namespace App.Screens.Battle;

/// <summary>Flashes every <paramref name="step"/>th whole bulb, moving on by one bulb and one colour each round.</summary>
public sealed class FlashBulbs(EffectSequenceController board, int rounds, int step, float interval, Color[] colors, bool stayOn = false)
    : EffectsSequence(board)
{
    protected override IEnumerable<Wait> StartMainRoutine()
    {
        for (var round = 0; round < rounds; round++)
        {
            Turn(round, on: true);
            // Leaves before the wait, so the last colour stays lit and the successor can start at
            // once: with 8 rounds and 2 colours, that is colours[7 % 2], the second.
            if (stayOn && round == rounds - 1)
                break;

            yield return Wait.Seconds(interval);
            Turn(round, on: false);
            yield return Wait.Seconds(interval);
        }
    }

    private void Turn(int round, bool on)
    {
        // With a step of 2, round 0 takes bulbs 0, 2, 4 and round 1 takes 1, 3, 5.
        foreach (var bulb in Board.Bulbs.Where((bulb, index) => index % step == round % step && !bulb.Broken))
        {
            bulb.SetCustomColor(colors[round % colors.Length]);
            bulb.Turn(on, animate: true);
        }
    }
}
