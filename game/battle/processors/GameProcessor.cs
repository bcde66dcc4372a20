using Lib.ECS;

namespace App.Battle;

/// <summary>The base of every battle rule that runs in the step.</summary>
public abstract class GameProcessor(ComponentLookup lookup, Filter filter) : BaseProcessor(filter)
{
    protected GameProcessor(ComponentLookup lookup, BaseComponentList component)
        : this(lookup, Filter.CreateFilter(component))
    {
    }

    protected ComponentLookup Components { get; } = lookup;
}

/// <summary>Whether a processor goes on after the fight is decided.</summary>
public enum ProcessorGroupTag
{
    Default = 1,
    RemoveAtEnd = 2,
}
