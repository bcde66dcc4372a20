using Lib.Dbg;
using Lib.ECS;

namespace App.Skills;

/// <summary>What the skills left in the context, for the rule that raised the moment.</summary>
public readonly record struct SkillOutcome(bool Interrupting, int Value, int Target);

/// <summary>Runs the skills of a moment: first the source's, then the target's.</summary>
public sealed class SkillLogic(SkillContextCache cache)
{
    public SkillOutcome Raise(SkillEvents skillEvent, int source, int target, IRunContext runContext, int value = 0)
    {
        using var context = cache.GetSkillContext(skillEvent, source, target, runContext);
        context.Value = value;
        Evaluate(context);
        return new(context.Interrupting, context.Value, context.Target);
    }

    public static void Evaluate(SkillContext context)
    {
        try
        {
            // The target is read after the source's triggers, which may have redirected the moment.
            RunTriggers(context, context.Source, asSource: true);
            RunTriggers(context, context.Target, asSource: false);
        }
        catch (Exception error)
        {
            Logging.Get("skills").Error($"{error} during skill evaluation:");
            throw;
        }
    }

    private static void RunTriggers(SkillContext context, int entity, bool asSource)
    {
        var stats = context.Lookup.Stats;
        if (entity == -1 || !stats.Has(entity) || !stats[entity].Skills.Triggers.TryGetValue(context.SkillEvent, out var triggers))
            return;

        foreach (var (slotId, trigger) in triggers)
        {
            if (trigger.Source != asSource)
                continue;

            context.SpaceId = slotId;
            trigger.Execute(context);
        }
    }
}
