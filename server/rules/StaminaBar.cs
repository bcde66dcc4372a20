/*
 * Works directly on the state it is given, so each change lands in the player's stored bar.
 */
namespace Server;

/// <summary>Stamina that comes back a point at a time and never exceeds its maximum.</summary>
internal sealed class StaminaBar(StaminaState state, int max, int secondsPerPoint, DateTimeOffset now)
{
    public int Max => max;

    public bool IsFull => state.Value >= max;

    public void Regenerate()
    {
        // At 300 seconds a point, 650 seconds with the slack included give 2 points; the tick
        // moves on by 600 and the other 50 count towards the next point.
        var points = (long)(now + Turn.ClockSlack - state.LastTick).TotalSeconds / secondsPerPoint;
        if (IsFull || points <= 0)
            return;

        state.LastTick += TimeSpan.FromSeconds(points * secondsPerPoint);
        Add(Numbers.Capped(points));
    }

    public void Spend(int amount)
    {
        // The tick stands still while the bar is full, so the wait for the first point has to
        // start at this spending.
        if (amount > 0 && IsFull)
            state.LastTick = now;
        state.Value -= amount;
    }

    public void Add(int amount) => state.Value = Math.Min(max, state.Value + amount);

    public void Fill() => Add(max);
}
