namespace Server;

/// <summary>Boosters and the waits between free offers. The client takes whatever is listed as running.</summary>
internal sealed class Timers(Turn turn)
{
    private readonly Player player = turn.Player;

    /// <summary>The multiplier of a booster: 1 unless it is running.</summary>
    public float Boost(UseableItemTypes booster) =>
        player.Effects.ContainsKey($"{booster}") ? turn.Data.Globals.Number($"{booster}Power", 1.5f) : 1;

    /// <summary>Starts an effect, or adds to the time of the one that is running.</summary>
    public void Extend(string effect, TimeSpan length)
    {
        var running = player.Effects.GetValueOrDefault(effect) ?? new Period(turn.Now, turn.Now);
        player.Effects[effect] = running with { End = running.End + length };
    }

    /// <summary>Takes a free offer and locks it for a while; false when it is still locked.</summary>
    public bool TryTakeFree(string offer, int defaultHours)
    {
        var wait = TimeSpan.FromHours(turn.Setting($"{offer}CooldownHours", defaultHours));
        return player.Locks.TryAdd(offer, new Period(turn.Now, turn.Now + wait));
    }

    public void DropExpired()
    {
        DropExpired(player.Effects);
        DropExpired(player.Locks);
    }

    private void DropExpired(Dictionary<string, Period> timers)
    {
        foreach (var (name, _) in timers.Where(timer => turn.HasPassed(timer.Value.End)).ToList())
            timers.Remove(name);
    }
}
