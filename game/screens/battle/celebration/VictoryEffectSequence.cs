namespace App.Screens.Battle;

/// <summary>The board after a battle: it flashes for ever after a win, and its bulbs burst after a loss.</summary>
public sealed class VictoryEffectSequence : EffectSequenceController
{
    private static readonly Color Yellow = Color.FromBytes(255, 230, 90);

    public bool Won;

    public override void Play()
    {
        if (!Won)
        {
            new BreakSomeBulbs(this, count: 8, interval: (0.1f, 0.4f)).Start();
            return;
        }

        var flash = new FlashBulbs(this, rounds: 4, step: 3, interval: 0.15f, [Color.Red, Color.Green, Yellow, Cyan]);
        flash.SetNextSequence(flash).Start();
        new ConfettiFire(this, interval: (0.3f, 0.5f), seconds: 1.5f).Start();
    }
}
