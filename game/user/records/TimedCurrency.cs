namespace App.User;

/// <summary>A currency that regenerates over time, such as stamina.</summary>
public sealed class TimedCurrency
{
    public event Action? OnServerUpdate;

    public int Value { get; set; }

    public int MaxValue { get; set; }

    /// <summary>When the last point arrived, in Unix seconds on the device's clock.</summary>
    public int LastTickTime { get; set; }

    public void ServerUpdate() => OnServerUpdate?.Invoke();
}
