using App.Battle;

namespace App.Skills;

// Actions that choose whom the following actions work on.

public sealed record SkillTargetSelf : BaseAction
{
    public override void Execute(SkillContext context) => context.EffectTarget = context.Source;
}

/// <summary>Chooses the moment's target.</summary>
public sealed record SkillTargetNormal : BaseAction
{
    public override void Execute(SkillContext context) => context.EffectTarget = context.Target;
}

/// <summary>Chooses the entity that the source has set its sights on.</summary>
public sealed record SkillTargetEntityTarget : BaseAction
{
    public override void Execute(SkillContext context) => context.EffectTarget = context.Lookup.Target[context.Source];
}

public sealed record SkillTargetEnemyPlayer : BaseAction
{
    public override void Execute(SkillContext context) =>
        context.EffectTarget = context.Lookup.Logic.SummonerOf(context.SourceSide.FlipSide());
}

public sealed record SkillTargetNearest : BaseAction
{
    public override void Execute(SkillContext context) =>
        context.EffectTarget = context.Lookup.TargetMemory.NearestTargetFor(context.SourceSide, context.SourcePosition);
}

/// <summary>Chooses all friends or all opponents around the source.</summary>
public record SkillTargetAoE(float Range, bool Friendly = false, FilterCondition? Filter = null, bool IgnoreSource = false) : BaseAction
{
    public override void Execute(SkillContext context)
    {
        context.EffectTarget = -1;
        context.EffectTargets = Around(context, context.SourcePosition, Range);
        if (IgnoreSource)
            context.EffectTargets.Remove(context.Source);
    }

    // The target memory answers with the opponents of the side asked, so friends are found by asking as the other side.
    public List<int> Around(SkillContext context, float center, float range) =>
        context.Lookup.TargetMemory.GetAllTargetsFor(Friendly ? context.SourceSide.FlipSide() : context.SourceSide, center, range, Filter);
}

/// <summary>Chooses some of those in an area at random. When there are no more than it wants, it draws nothing.</summary>
public sealed record SkillTargetRandomAoE(SkillTargetAoE Area, BattleRandom Rng, int RandomCount = 1) : BaseAction
{
    public override void Execute(SkillContext context)
    {
        Area.Execute(context);
        var found = context.EffectTargets;
        for (var i = 0; i < RandomCount && RandomCount < found.Count; i++)
        {
            var other = Rng.Next(i, found.Count);
            (found[i], found[other]) = (found[other], found[i]);
        }

        if (RandomCount == 1)
            context.EffectTarget = found.Count > 0 ? found[0] : -1;
        else if (RandomCount < found.Count)
            found.RemoveRange(RandomCount, found.Count - RandomCount);
    }
}

/// <summary>Chooses one of those in an area at random, and whoever stands close to it.</summary>
public sealed record SkillTargetLocalizedRandomAoE(SkillTargetAoE Area, BattleRandom Rng, float EffectRange) : BaseAction
{
    public override void Execute(SkillContext context)
    {
        Area.Execute(context);
        if (context.EffectTargets.Count == 0)
            return;

        var picked = context.EffectTargets[Rng.Next(context.EffectTargets.Count)];
        var group = EffectRange > 0 ? Area.Around(context, context.Lookup.Position[picked], EffectRange) : [picked];
        if (group is [var only])
            context.EffectTarget = only;
        else
            context.EffectTargets = group;
    }
}

public sealed record SkillRemoveSourceFromTargets : BaseAction
{
    public override void Execute(SkillContext context)
    {
        context.EffectTargets.Remove(context.Source);
        if (context.EffectTarget == context.Source)
            context.EffectTarget = -1;
    }
}

public sealed record SkillClearTargets : BaseAction
{
    public override void Execute(SkillContext context)
    {
        context.EffectTarget = -1;
        context.EffectTargets.Clear();
    }
}
