using Lib.Core;

namespace App.Screens.Battle;

/// <summary>A board of light bulbs and confetti cannons, on which the steps of a celebration run.</summary>
public class EffectSequenceController : BehaviourGod
{
    protected static readonly Color Cyan = new(0, 1, 1);

    /// <summary>In their order around the board.</summary>
    public List<Bulb> Bulbs = [];

    public List<Confetti> Confetties = [];

    /// <summary>The bulbs flash, chase, flash again and stay lit until a few burst, while the cannons fire.</summary>
    public virtual void Play()
    {
        var start = Rng.Range(0, Bulbs.Count);
        var cannons = new ConfettiFire(this, interval: (0.3f, 0.5f), seconds: 1.5f);
        var firstFlash = new FlashBulbs(this, rounds: 4, step: 2, interval: 0.15f, [Color.Red, Color.Green, Color.Blue, Cyan]);
        var secondFlash = new FlashBulbs(this, rounds: 8, step: 1, interval: 0.07f, [Color.Blue, Color.White], stayOn: true);
        firstFlash
            .SetNextSequence(new TurnBulbOneByOne(this, start, interval: 0.03f, Color.Green))
            .SetNextSequence(new TurnBulbOneByOne(this, start, interval: 0, color: null))
            .SetNextSequence(secondFlash)
            .SetNextSequence(new BreakSomeBulbs(this, count: 3, interval: (0.1f, 0.4f)), delay: 0.5f);
        secondFlash.FinishAction += cannons.Stop;
        cannons.Start();
        firstFlash.Start();
    }
}
