namespace App.Skills;

/// <summary>A unit's triggers by moment. Each skill takes one slot, whose triggers share one space of the unit's skill memory.</summary>
public sealed class SkillTable
{
    public Dictionary<SkillEvents, List<SlotTrigger>> Triggers { get; } = [];

    public int RequiredSkillSpace { get; private set; }

    public int GetNewSlotId() => RequiredSkillSpace++;

    public void Add(int slotId, SkillEvents skillEvent, SkillTrigger trigger)
    {
        Triggers.TryAdd(skillEvent, []);
        Triggers[skillEvent].Add(new(slotId, trigger));
    }

    public readonly record struct SlotTrigger(int SlotId, SkillTrigger Trigger);
}
