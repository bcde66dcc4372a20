using App.Battle;
using Lib.ECS;

namespace App.Skills;

/// <summary>A battle's pool of skill contexts. Evaluations nest, so several can be out at once.</summary>
public sealed class SkillContextCache(ComponentLookup lookup)
{
    private readonly Queue<SkillContext> free = new();

    public SkillContext GetSkillContext(SkillEvents skillEvent, int source, int target, IRunContext runContext)
    {
        var context = free.TryDequeue(out var used) ? used : new(this, lookup);
        context.Begin(skillEvent, source, target, runContext);
        return context;
    }

    public void ReleaseSkillContext(SkillContext context) => free.Enqueue(context);
}
