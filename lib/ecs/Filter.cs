/*
 * Holds a pair of bit masks, built from component lists or given directly, and tests an entity's
 * mask against both.
 */
namespace Lib.ECS;

/// <summary>Selects the entities that hold every included bit and no excluded one.</summary>
public readonly record struct Filter(long IncludeMask, long ExcludeMask)
{
    public static Filter CreateFilter(BaseComponentList includedComponent) => new(includedComponent.Id | EntityManager.AliveMask, 0);

    /// <summary>
    /// The alive bit keeps out freed ids, whose mask is 0.
    /// </summary>
    public static Filter CreateFilter(List<BaseComponentList> includedComponents, List<BaseComponentList> excludedComponents) =>
        new(MaskOf(includedComponents) | EntityManager.AliveMask, MaskOf(excludedComponents));

    public bool Passes(long mask) => (mask & IncludeMask) == IncludeMask && (mask & ExcludeMask) == 0;

    /// <summary>
    /// An empty list gives 0, which excludes nothing.
    /// </summary>
    private static long MaskOf(List<BaseComponentList> lists) => lists.Aggregate(0L, (mask, list) => mask | list.Id);
}
