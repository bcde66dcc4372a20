namespace App.Skills;

/// <summary>One step of a skill. The steps of a trigger speak to each other only through the context.</summary>
public abstract record BaseAction
{
    public static void ExecuteAll(ReadOnlySpan<BaseAction> actions, SkillContext context)
    {
        foreach (var action in actions)
            action.Execute(context);
    }

    public abstract void Execute(SkillContext context);
}

/// <summary>An action done to each chosen target in turn.</summary>
public abstract record PerTargetAction : BaseAction
{
    public sealed override void Execute(SkillContext context)
    {
        for (var i = 0; i < context.ChosenCount; i++)
            Apply(context, context.Chosen(i));
    }

    protected abstract void Apply(SkillContext context, int target);
}

/// <summary>Likewise, with a number that is read once before the first target.</summary>
public abstract record PerTargetAction<T>(Func<SkillContext, T> ValueGetter) : BaseAction
{
    public sealed override void Execute(SkillContext context)
    {
        var value = ValueGetter(context);
        for (var i = 0; i < context.ChosenCount; i++)
            Apply(context, context.Chosen(i), value);
    }

    protected abstract void Apply(SkillContext context, int target, T value);
}
