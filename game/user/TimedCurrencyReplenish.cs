/*
 * Predicts a recharging currency between replies with a repeating scheduler action. Each tick
 * stamps the time and adds a point, a server update restarts the schedule from the stored last
 * tick, and Deplete and Refill change the value in between.
 */
using App.Shell;

namespace App.User;

/// <summary>Counts a timed currency up between server replies, one point per interval.</summary>
public sealed class TimedCurrencyReplenish
{
    private readonly IScheduler scheduler;
    private readonly int intervalSeconds;
    private IScheduledAction? action;

    public TimedCurrencyReplenish(TimedCurrency currency, int intervalSeconds, IScheduler scheduler)
    {
        Currency = currency;
        this.intervalSeconds = intervalSeconds;
        this.scheduler = scheduler;

        currency.OnServerUpdate += Reset;
        Reset();
    }

    public event Action<int>? OnChanged;

    public TimedCurrency Currency { get; }

    private bool IsBelowMaximum => Currency.Value < Currency.MaxValue;

    /// <summary>Takes the timing afresh from the currency's last tick.</summary>
    public void Reset()
    {
        OnChanged?.Invoke(Currency.Value);
        if (IsBelowMaximum)
            Start();
        else
            Stop();
    }

    public void Deplete(int amount, int depletionTime)
    {
        // At the maximum no recharge is under way and the last tick may be long past, so the
        // interval counts from the spending. Below the maximum the running countdown goes on
        // undisturbed.
        if (Currency.Value == Currency.MaxValue)
        {
            Currency.LastTickTime = depletionTime;
            Start();
        }

        SetValue(Math.Max(0, Currency.Value - amount));
    }

    public void Refill() => SetValue(Currency.MaxValue);

    private void Start()
    {
        Stop();
        // With a last tick at 1000 and an interval of 300, points fall due at 1300, 1600 and so
        // on.
        action = scheduler.Add(OnScheduledTick).At(Currency.LastTickTime + intervalSeconds).Repeat(intervalSeconds);
    }

    private void Stop()
    {
        scheduler.Remove(action);
        action = null;
    }

    private void OnScheduledTick(int now)
    {
        // Reaching the maximum, by a tick or by Refill, doesn't cancel the action; the next tick
        // does so here.
        if (!IsBelowMaximum)
        {
            Stop();
            return;
        }

        Currency.LastTickTime = now;
        SetValue(Currency.Value + 1);
    }

    private void SetValue(int value)
    {
        Currency.Value = value;
        OnChanged?.Invoke(value);
    }
}
