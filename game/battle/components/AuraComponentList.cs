using Lib.ECS;

namespace App.Battle;

/// <summary>The auras each entity radiates.</summary>
public sealed class AuraComponentList(EntityManager manager) : SmallComponentList<List<AuraInfo>>("Aura", manager)
{
    /// <summary>The entity, and the new aura's index in its list.</summary>
    public event Action<int, int>? OnAuraAdded;

    public void AddAura(int entity, AuraInfo info)
    {
        if (!Has(entity))
        {
            this[entity] = [];
            Manager.AddComponent(entity, Id);
        }

        this[entity].Add(info);
        OnAuraAdded?.Invoke(entity, this[entity].Count - 1);
    }
}

/// <summary>One aura. The power is a share of the bearer's attack; the status is what a status aura gives.</summary>
public readonly record struct AuraInfo(AuraTypes AuraType, float Range = 0, float Power = 0, UnitStatuses Status = UnitStatuses.None);
