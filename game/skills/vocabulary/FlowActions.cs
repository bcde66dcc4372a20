using App.Battle;

namespace App.Skills;

// Actions that steer a trigger's run.

public sealed record SkillIf(BaseCondition Condition, BaseAction[] True, BaseAction[]? False = null) : BaseAction
{
    public override void Execute(SkillContext context) => ExecuteAll(Condition.Check(context) ? True : False, context);
}

/// <summary>Runs its actions once for each chosen entity, with that as the moment's target and as the only one they act on.</summary>
public sealed record SkillForEachAsTarget(BaseAction[] Sub) : PerTargetAction
{
    protected override void Apply(SkillContext context, int target)
    {
        var (before, chosen) = (context.Target, context.EffectTarget);
        (context.Target, context.EffectTarget) = (target, target);
        ExecuteAll(Sub, context);
        (context.Target, context.EffectTarget) = (before, chosen);
    }
}

/// <summary>Runs one branch, chosen by weight.</summary>
public sealed record SkillRandomBranch(BattleRandom Rng, (int Weight, BaseAction[] Actions)[] Branches) : BaseAction
{
    public override void Execute(SkillContext context)
    {
        var roll = Rng.Next(Branches.Sum(branch => branch.Weight));
        foreach (var (weight, actions) in Branches)
        {
            roll -= weight;
            if (roll >= 0)
                continue;

            ExecuteAll(actions, context);
            return;
        }
    }
}

public sealed record SkillInterrupt : BaseAction
{
    public override void Execute(SkillContext context) => context.Interrupting = true;
}

/// <summary>Writes a line that names the chosen targets.</summary>
public sealed record SkillLog(string Message) : BaseAction
{
    // A caster that finds no target logs in every pass, so that line is made only once.
    private readonly string withoutTargets = $"SkillLog: {Message}; ()";

    public override void Execute(SkillContext context) => EngineLog.Info(context.ChosenCount == 0 ? withoutTargets : WithTargets(context));

    private string WithTargets(SkillContext context)
    {
        var targets = Enumerable.Range(0, context.ChosenCount).Select(context.Chosen).Select(context.Lookup.GetDescOfEntity);
        return $"SkillLog: {Message}; ({string.Join(", ", targets)})";
    }
}
