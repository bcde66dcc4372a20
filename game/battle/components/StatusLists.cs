using Lib.ECS;

namespace App.Battle;

/// <summary>One status on one entity. It lasts while it has an end time, an aura's hold, or both.</summary>
public sealed class StatusInfo(int duration, bool aura, float power)
{
    /// <summary>The clock time at which the timed part ends (not a length); 0 when there is none.</summary>
    public int Duration { get; set; } = duration;

    public bool Aura { get; set; } = aura;

    public float Power { get; } = power;
}

/// <summary>The entities under one status.</summary>
public abstract class StatusComponentList(string name, EntityManager manager) : SmallComponentList<StatusInfo>(name, manager)
{
    public bool HasAtLeast(int entity, float power) => Has(entity) && this[entity].Power >= power;
}

/// <summary>A status that shifts its bearer's time coefficients by <see cref="Factor"/>.</summary>
public abstract class PaceStatusComponentList(string name, EntityManager manager, float factor) : StatusComponentList(name, manager)
{
    public float Factor { get; } = factor;
}

public sealed class StatusSlowComponentList(EntityManager manager, float factor) : PaceStatusComponentList("StatusSlow", manager, factor);

public sealed class StatusBerserkComponentList(EntityManager manager, float factor)
    : PaceStatusComponentList("StatusBerserk", manager, factor);

public sealed class StatusHasteComponentList(EntityManager manager, float factor) : PaceStatusComponentList("StatusHaste", manager, factor);

public sealed class StatusFearComponentList(EntityManager manager) : StatusComponentList("StatusFear", manager);

public sealed class StatusDazedComponentList(EntityManager manager) : StatusComponentList("StatusDazed", manager);

public sealed class StatusInvulnerableComponentList(EntityManager manager) : StatusComponentList("StatusInvulnerable", manager);

public sealed class StatusUnstoppableComponentList(EntityManager manager) : StatusComponentList("StatusUnstoppable", manager);

public sealed class StatusPoisonComponentList(EntityManager manager) : StatusComponentList("StatusPoison", manager);

public sealed class StatusZombieComponentList(EntityManager manager) : StatusComponentList("StatusZombie", manager);

public sealed class StatusMindControlComponentList(EntityManager manager) : StatusComponentList("StatusMindControl", manager);

public sealed class StatusChickenComponentList(EntityManager manager) : StatusComponentList("StatusChicken", manager);

public sealed class StatusStealthComponentList(EntityManager manager) : StatusComponentList("StatusStealth", manager);
