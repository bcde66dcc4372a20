using Engine.Drawing;

namespace Lib.Vis;

/// <summary>Changes how whole trees are drawn. Inactive objects are left out unless an operation says otherwise.</summary>
public static partial class Utils
{
    private const int HighestLayer = 30;

    /// <summary>Includes inactive objects, but not renderers under a path-position overrider.</summary>
    public static void SetSortingOrderOffset(int offset, SceneObject obj, OrderFilter? filter = null)
    {
        foreach (var renderer in obj.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.GetInParents<IPathPositionOverrider>() is null)
                SetSortingOrderOffset(offset, renderer, filter);
        }
    }

    public static void SetSortingOrderOffset(int offset, Renderer renderer, OrderFilter? filter = null)
    {
        if (filter?.IsFilteredOut(renderer.SortingOrder) != true)
            renderer.SortingOrder += offset;
    }

    /// <summary>(int.MaxValue, int.MinValue) when no renderer passes the filter.</summary>
    public static (int Lowest, int Highest) SortingOrderOffsetLimits(SceneObject obj, OrderFilter? filter = null)
    {
        var limits = (Lowest: int.MaxValue, Highest: int.MinValue);
        foreach (var order in obj.GetAllInChildren<Renderer>().Select(renderer => renderer.SortingOrder))
        {
            if (filter?.IsFilteredOut(order) != true)
                limits = (Math.Min(limits.Lowest, order), Math.Max(limits.Highest, order));
        }

        return limits;
    }

    /// <summary>Like the other relative moves, this changes nothing when a measured tree has no renderer that passes.</summary>
    public static void SetSortingOrderOffsetAbove(SceneObject aboveWhat, SceneObject target, OrderFilter? filter = null)
    {
        if (Measure(aboveWhat, filter) is { } above && Measure(target, filter) is { } own)
            SetSortingOrderOffset(above.Highest + Math.Abs(own.Lowest) + 1, target, filter);
    }

    public static void SetSortingOrderOffsetAboveIgnoreNegative(SceneObject aboveWhat, SceneObject target, OrderFilter? filter = null)
    {
        if (Measure(aboveWhat, filter) is { } above)
            SetSortingOrderOffset(above.Highest + 1, target, filter);
    }

    /// <summary>The target ends wholly behind only when its lowest order is 0, so templates are authored that way.</summary>
    public static void SetSortingOrderOffsetBehind(SceneObject behindWhat, SceneObject target, OrderFilter? filter = null)
    {
        if (Measure(behindWhat, filter) is { } behind && Measure(target, filter) is { } own)
            SetSortingOrderOffset(behind.Lowest + Math.Abs(own.Lowest) - Math.Abs(own.Highest) - 1, target, filter);
    }

    /// <summary>Each overrider draws one path position, and all sprites under it move by that position's order.</summary>
    public static void ApplyAllSortingOverriders(SceneObject obj, Func<float, int> offsetToSortingOrder)
    {
        var offsets = obj.GetAllInChildren<IPathPositionOverrider>().ToDictionary(each => each, each => offsetToSortingOrder(each.Get()));
        foreach (var renderer in obj.GetAllInChildren<SpriteRenderer>())
        {
            if (renderer.GetInParents<IPathPositionOverrider>() is { } overrider)
                renderer.SortingOrder += offsets.GetValueOrDefault(overrider);
        }
    }

    public static void SetSortingOrder(int order, SceneObject obj) =>
        obj.GetAllInChildren<Renderer>().ForEach(renderer => renderer.SortingOrder = order);

    public static void SetSortingLayer(SceneObject obj, string name) =>
        obj.GetAllInChildren<Renderer>().ForEach(renderer => renderer.SortingLayerName = name);

    /// <summary>An unknown name changes nothing.</summary>
    public static void SetLayer(SceneObject obj, string name)
    {
        if (Layers.ByName(name) is >= 0 and <= HighestLayer and var layer)
            obj.Tree().ForEach(member => member.Layer = layer);
    }

    private static (int Lowest, int Highest)? Measure(SceneObject obj, OrderFilter? filter) =>
        SortingOrderOffsetLimits(obj, filter) is var limits && limits.Lowest <= limits.Highest ? limits : null;

    /// <summary>Lets through the sorting orders strictly between the bounds that are in use.</summary>
    public sealed class OrderFilter
    {
        public bool UseBottomFilter { get; set; }

        public bool UseTopFilter { get; set; }

        public int BottomFilterValue { get; set; }

        public int TopFilterValue { get; set; }

        public bool IsFilteredOut(int value) => UseBottomFilter && value <= BottomFilterValue || UseTopFilter && value >= TopFilterValue;
    }
}
