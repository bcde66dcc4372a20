/*
 * Adds health up to a maximum that MaxHealthOf takes from the entity's Stats, else from its
 * Character, else from the default, and raises OnHealed only when a heal is applied.
 */
namespace App.Battle;

/// <summary>The one entry for healing. It stops at full health and never revives.</summary>
public sealed class HealApplicator(ComponentLookup lookup)
{
    private const int DefaultMaxHealth = 1000;

    public event Action<int>? OnHealed;

    public void Heal(int entity, int amount)
    {
        var maximum = MaxHealthOf(entity);
        if (!lookup.Health.Has(entity) || lookup.Health[entity] >= maximum)
            return;

        // At 950 of 1000, a heal of 100 gives 1000.
        lookup.Health[entity] = Math.Min(lookup.Health[entity] + amount, maximum);
        OnHealed?.Invoke(entity);
    }

    private int MaxHealthOf(int entity)
    {
        if (lookup.Stats.Has(entity))
            return lookup.Stats[entity].Health;

        return lookup.Character.Has(entity) ? lookup.Character[entity].Stats.Health : DefaultMaxHealth;
    }
}
