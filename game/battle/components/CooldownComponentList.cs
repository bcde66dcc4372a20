using Lib.ECS;

namespace App.Battle;

/// <summary>Milliseconds before a unit may act again.</summary>
public sealed class CooldownComponentList(EntityManager manager) : ComponentList<int>("Cooldown", manager)
{
    /// <summary>Never shortens a running cooldown.</summary>
    public void AddOrUpdateCooldown(int entity, int cooldown)
    {
        if (Has(entity))
            this[entity] = Math.Max(this[entity], cooldown);
        else
            AddComponent(entity, cooldown);
    }
}
