/*
 * Duplicates a scene tree in two passes: CopyStructure builds the objects and components and
 * records each original with its twin in copies, then Copy fills the twins' authored fields
 * through CopyValue. Callbacks go through Rebind and Retarget, which recreate a delegate when its
 * target has a copy. An instance serves a single Copy call, while the static FromTemplate table
 * outlives it, so that a later copy of a live tree can tell authored values from those added by
 * running code.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Engine.Scene;

/// <summary>
/// Makes inert deep copies. References into the tree, also inside lists, records and the closures of bindings, point into the copy.
/// From a live tree only the records and callbacks that came from its template are copied: a service that running code put in a
/// public field is shared, and a callback it put there is left behind.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Only the presence of a key counts. Keys are held weakly and compared by identity, so an
    /// entry does not keep a copy alive.
    /// </summary>
    private static readonly ConditionalWeakTable<object, object?> FromTemplate = [];

    /// <summary>
    /// MemberwiseClone is protected, hence the reflection. The delegate takes the object as its
    /// argument and clones it shallowly without running a constructor.
    /// </summary>
    private static readonly Func<object, object> Clone = typeof(object)
        .GetMethod(nameof(MemberwiseClone), System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];
    private readonly bool live;

    private TreeCopier(bool live) => this.live = live;

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new TreeCopier(source.IsLive);
        var copy = copier.CopyStructure(source);
        // Fields wait until the whole tree has twins, since a component may refer to an object
        // that comes later in the tree.
        foreach (var (from, to) in copier.components)
        {
            foreach (var field in CopyPlan.AuthoredFields(from.GetType()))
                field.SetValue(to, copier.CopyValue(field.GetValue(from)));
        }

        return copy;
    }

    private SceneObject CopyStructure(SceneObject source)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag, Layer = source.Layer, Active = source.Active };
        copy.Transform.CopyFrom(source.Transform);
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;
        foreach (var component in source.ComponentList)
        {
            var twin = copy.Add(component.GetType());
            copies[component] = twin;
            components.Add((component, twin));
        }

        // CopyFrom has already set the child's local pose, and joining the parent must not
        // recalculate it.
        foreach (var child in source.ChildList)
            CopyStructure(child).SetParent(copy, keepWorldPose: false);
        return copy;
    }

    private object? CopyValue(object? value)
    {
        if (value is null || !CopyPlan.MayRefer(value.GetType()))
            return value;
        // Two fields that share a record in the source thus share one record in the copy.
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        // The first matching arm wins. A node that gets this far lies outside the copied tree, or
        // copies would have held it, and stays shared. Combining no callbacks gives null, so a
        // field whose callbacks were all left behind ends up null.
        return value switch
        {
            Node or ISharedAsset => value,
            Signal signal => signal.Copy(Rebind),
            Curve curve => new Curve([.. curve.Keys]),
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Where(IsAuthored).Select(Rebind)]),
            Array { Rank: 1 } array => CopyArray(array),
            IList list when Is(type, typeof(List<>)) => CopyList(list),
            IDictionary table when Is(type, typeof(Dictionary<,>)) => CopyTable(table),
            _ when Is(type, typeof(HashSet<>)) => Activator.CreateInstance(type, value),
            _ when type.IsValueType => CopyFields(value, CopyValue),
            _ when CopyPlan.IsShared(type) || !IsAuthored(value) => value,
            _ => Remember(CopyFields(value, CopyValue)),
        };
    }

    /// <summary>
    /// Matches the exact generic type; a class derived from List is not taken for one.
    /// </summary>
    private static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static T Remember<T>(T copy) where T : class
    {
        // TryAdd, because Rebind may pass a delegate that is already recorded.
        FromTemplate.TryAdd(copy, null);
        return copy;
    }

    private bool IsAuthored(object value) => !live || FromTemplate.TryGetValue(value, out _);

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        if (CopyPlan.MayRefer(source.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(CopyValue(source.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyTable(IDictionary source)
    {
        // The comparer is carried over so that keys are matched as in the source.
        var comparer = source.GetType().GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(source);
        var copy = (IDictionary)Activator.CreateInstance(source.GetType(), comparer)!;
        foreach (DictionaryEntry entry in source)
            copy[CopyValue(entry.Key)!] = CopyValue(entry.Value);
        return copy;
    }

    private object CopyFields(object source, Func<object?, object?> copyField)
    {
        // The clone is recorded before its fields are followed, so a cycle ends at the lookup, and
        // two callbacks over one closure still share their captured variables.
        var copy = copies[source] = Clone(source);
        foreach (var field in CopyPlan.ReferenceFields(source.GetType()))
            field.SetValue(copy, copyField(field.GetValue(source)));
        return copy;
    }

    private Delegate Rebind(Delegate callback)
    {
        if (!callback.HasSingleTarget)
            return Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)])!;

        var target = Retarget(callback.Target);
        // A static method has a null target, so its delegate is reused as it is.
        return Remember(ReferenceEquals(target, callback.Target) ? callback : callback.Method.CreateDelegate(callback.GetType(), target));
    }

    /// <summary>What a binding acts on or has captured: nodes of the tree are swapped for their copies.</summary>
    private object? Retarget(object? target) => target switch
    {
        null => null,
        _ when copies.TryGetValue(target, out var known) => known,
        Delegate callback => Rebind(callback),
        _ when CopyPlan.IsClosure(target.GetType()) => CopyFields(target, Retarget),
        IList => CopyValue(target),
        _ => target,
    };
}
