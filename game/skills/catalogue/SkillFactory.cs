using App.Battle;

namespace App.Skills;

/// <summary>A trigger and the moment it waits for.</summary>
public readonly record struct KnownSetup(SkillEvents SkillEvent, SkillTrigger Trigger);

/// <summary>A battle's catalogue of skills by perk, and the skill tables made from it.</summary>
public sealed class SkillFactory(ComponentLookup lookup, HitCalculator hits, IEntityFactory entityFactory, BattleRandom rng)
{
    public IReadOnlyDictionary<string, KnownSetup[]> Known { get; } =
        new KnownSkills(new(lookup, hits, entityFactory, rng), lookup).Build();

    /// <summary>Gives each known perk a slot, in the order listed. Stat perks and tags are skipped.</summary>
    public SkillTable CreateSkillsForUnit(IEnumerable<string> perks)
    {
        var table = new SkillTable();
        foreach (var perk in perks.Where(Known.ContainsKey))
        {
            var slot = table.GetNewSlotId();
            foreach (var (skillEvent, trigger) in Known[perk])
                table.Add(slot, skillEvent, trigger);
        }

        return table;
    }
}
