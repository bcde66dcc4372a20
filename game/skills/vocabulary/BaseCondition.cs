namespace App.Skills;

/// <summary>The test of a trigger or a branch. It looks at the moment's target unless told otherwise.</summary>
public abstract record BaseCondition
{
    public Func<SkillContext, int> SelectEntity { get; init; } = SkillTools.SelectTargetEntity;

    public BaseCondition OnSource() => this with { SelectEntity = SkillTools.SelectSourceEntity };

    public bool Check(SkillContext context) => Check(context, SelectEntity(context));

    protected abstract bool Check(SkillContext context, int entity);
}
