namespace Lib.ECS;

/// <summary>A rule that works on the entities of its filter. They are selected once, before each run.</summary>
public abstract class BaseProcessor(Filter filter)
{
    public void RunSystem(IRunContext context)
    {
        context.Manager.FilterEntities(filter);
        Run(context);
    }

    protected abstract void Run(IRunContext context);
}
