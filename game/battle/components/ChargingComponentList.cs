/*
 * Stores charges that grow by time or by fixed amounts, and whose changes here stop at 0 and at
 * the maximum. A charge that reaches its maximum raises OnChargedUp, and must drop below it before
 * the event can come again.
 */
using Lib.ECS;

namespace App.Battle;

/// <summary>Charges that fill over time: a summoner's energy, a button's readiness.</summary>
public sealed class ChargingComponentList(EntityManager manager) : ComponentList<Charging>("Charging", manager)
{
    /// <summary>Raised once for each filling.</summary>
    public event Action<int>? OnChargedUp;

    public void IncChargeByTime(int entity, int timeMs) => IncChargeByAmount(entity, this[entity].ChargeSpeedMs * timeMs);

    public void IncChargeByAmount(int entity, float amount)
    {
        ref var charge = ref this[entity];
        // Leaving early keeps a full charge from raising the event again on later steps.
        if (charge.IsFull)
            return;

        charge.CurrentCharge = Math.Min(charge.CurrentCharge + amount, charge.MaxCharge);
        if (charge.IsFull)
            OnChargedUp?.Invoke(entity);
    }

    public void ReduceChargeByAmount(int entity, float amount) =>
        this[entity].CurrentCharge = Math.Max(0, this[entity].CurrentCharge - amount);

    public void ChangeCharge(int entity, float delta)
    {
        if (delta > 0)
            IncChargeByAmount(entity, delta);
        else
            ReduceChargeByAmount(entity, -delta);
    }

    public void ResetCharge(int entity) => this[entity].CurrentCharge = 0;
}

/// <summary>The speed is the charge gained per millisecond.</summary>
public record struct Charging(float ChargeSpeedMs, float CurrentCharge, int MaxCharge)
{
    /// <summary>
    /// A maximum of 0 counts as full from the start, so filling it raises no event.
    /// </summary>
    public readonly bool IsFull => CurrentCharge >= MaxCharge;
}
