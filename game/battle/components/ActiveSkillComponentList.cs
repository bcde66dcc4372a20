using Lib.ECS;

namespace App.Battle;

/// <summary>The skill memory of units and projectiles: one space for each slot of their skill table.</summary>
public sealed class ActiveSkillComponentList(EntityManager manager) : ComponentList<ActiveSkill>("Skill", manager)
{
    public ref PersistentSkillSpace Space(int entity, int slot) => ref this[entity].SkillSpaces[slot];

    public void InitSkillSpace(int entity, int count) => AddComponent(entity, new(count > 0 ? new PersistentSkillSpace[count] : []));

    public void ResetAllTriggers(int entity)
    {
        foreach (ref var space in this[entity].SkillSpaces.AsSpan())
            space.Reset();
    }
}

/// <summary>An entity's skill spaces, and a special behaviour with its parameter (a builder and its product).</summary>
public readonly record struct ActiveSkill(PersistentSkillSpace[] SkillSpaces, string? SkillType = null, object? Param = null);

/// <summary>What one skill of one entity remembers between moments.</summary>
public record struct PersistentSkillSpace(Phases Phase, int NextTime, int Counter, float FloatVal, int IntVal)
{
    public readonly bool IsTime(int time) => time >= NextTime;

    public void ScheduleReady(int time) => (Phase, NextTime) = (Phases.Waiting, time);

    public void ScheduleTrigger(int time) => (Phase, NextTime) = (Phases.Triggering, time);

    /// <summary>Drops the schedule; the counter and the values stay.</summary>
    public void Reset() => (Phase, NextTime) = (Phases.Undecided, 0);
}

/// <summary>The cycle of a timed ability: no plan yet, waiting for its time, being cast.</summary>
public enum Phases
{
    Undecided,
    Waiting,
    Triggering,
}
