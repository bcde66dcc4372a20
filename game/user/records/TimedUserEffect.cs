namespace App.User;

/// <summary>A running booster or lock. Its times are local times of the device.</summary>
public sealed class TimedUserEffect
{
    public string EffectType { get; set; } = "";

    public DateTime LastsUntil { get; set; }

    public DateTime StartedAt { get; set; }
}
