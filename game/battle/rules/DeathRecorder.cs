/*
 * Holds one queue per side: AddSoul drops the oldest entry when the queue is full, and RemoveSoul
 * hands out the oldest that remains.
 */
namespace App.Battle;

/// <summary>The most recently fallen units of each side, oldest first, for resurrection.</summary>
public sealed class DeathRecorder(int maxCapacity)
{
    private readonly Dictionary<CombatSide, Queue<UnitStats>> deathQueues =
        Enum.GetValues<CombatSide>().ToDictionary(side => side, _ => new Queue<UnitStats>());

    public event Action<CombatSide>? OnMinionKilled;

    public void AddSoul(CombatSide side, UnitStats soul)
    {
        var souls = deathQueues[side];
        // The capacity must be at least 1, since Dequeue throws on an empty queue.
        if (souls.Count >= maxCapacity)
            souls.Dequeue();

        souls.Enqueue(soul);
        OnMinionKilled?.Invoke(side);
    }

    public bool IsSoulAvailable(CombatSide side) => deathQueues[side].Count > 0;

    /// <summary>
    /// Throws when the queue is empty, so ask IsSoulAvailable first.
    /// </summary>
    public UnitStats RemoveSoul(CombatSide side) => deathQueues[side].Dequeue();
}
