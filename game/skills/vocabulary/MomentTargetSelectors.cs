using App.Battle;

namespace App.Skills;

// Actions that rewrite the moment's target, which later conditions, the target's triggers and the raiser read.

public sealed record TargetEnemyPlayer : BaseAction
{
    public override void Execute(SkillContext context) => context.Target = context.Lookup.Logic.SummonerOf(context.SourceSide.FlipSide());
}

/// <summary>The farthest opponent in range, or none.</summary>
public sealed record SkillTargetFurthest(FilterCondition? CustomFilter = null, float ExtraRange = 0) : BaseAction
{
    public override void Execute(SkillContext context) => context.Target = context.Lookup.TargetMemory.GetFarthestTargetInRangeFor(
        context.SourceSide, context.SourcePosition, context.SourceStats.Range + ExtraRange, CustomFilter);
}

/// <summary>A random opponent in range; with none the target stays.</summary>
public sealed record TargetRandomInRange(FilterCondition? CustomFilter, BattleRandom Rng, float BonusRange, bool FrontOnly) : BaseAction
{
    public override void Execute(SkillContext context)
    {
        var range = context.SourceStats.Range + BonusRange;
        var (front, back) = (context.AheadOfSource(range), FrontOnly ? context.SourcePosition : context.AheadOfSource(-range));
        var (left, right) = (Math.Min(front, back), Math.Max(front, back));
        var found = context.Lookup.TargetMemory.GetAllTargets(context.SourceSide, left, right, CustomFilter);
        if (found.Count > 0)
            context.Target = found[Rng.Next(found.Count)];
    }
}

/// <summary>The next opponent beyond the one at the source's feet, if it is close enough; else none.</summary>
public sealed record TargetNextInRange(float Range) : BaseAction
{
    public override void Execute(SkillContext context)
    {
        var next = context.Lookup.TargetMemory.NearestTargetFor(context.SourceSide, context.AheadOfSource(0.01f));
        context.Target = next != -1 && Math.Abs(context.Lookup.Position[next] - context.SourcePosition) <= Range ? next : -1;
    }
}

/// <summary>A projectile blocker on the way takes the target's place.</summary>
public sealed record SkillProjectileBlockerCheck : BaseAction
{
    public override void Execute(SkillContext context) =>
        context.Target = context.Lookup.TargetMemory.DetectProjectileBlocker(context.SourceSide, context.Source, context.Target);
}

/// <summary>Runs actions that rewrite the target, then puts the old one back: always, or only if they left none.</summary>
public sealed record SkillRestoreTarget(BaseAction[] Sub, bool OnlyIfLost = false) : BaseAction
{
    public override void Execute(SkillContext context)
    {
        var before = context.Target;
        ExecuteAll(Sub, context);
        if (!OnlyIfLost || context.Target == -1)
            context.Target = before;
    }
}
