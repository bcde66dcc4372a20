namespace App.Skills;

/// <summary>A test and the actions that follow from it. Triggers are shared by all units with the perk and hold no state.</summary>
/// <param name="Condition">Checked once for each evaluation.</param>
/// <param name="Effects">Run in order when the condition holds.</param>
/// <param name="Source">Whether it runs when its owner is the moment's source, or else when it is the target.</param>
public sealed record SkillTrigger(BaseCondition Condition, BaseAction[] Effects, bool Source = true)
{
    public void Execute(SkillContext context)
    {
        if (Condition.Check(context))
            BaseAction.ExecuteAll(Effects, context);
    }

    public override string ToString() => $"SkillTrigger: Condition:{Condition}; {string.Join<BaseAction>(", ", Effects)}";
}
