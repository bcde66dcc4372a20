/*
 * Components enrol here when first created, then wait in the unstarted list until a start pass
 * finds them active. The per-frame passes reach only started components whose type overrides the
 * hook. Destruction is queued and carried out when the stage drains the queue.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Scene;

/// <summary>Runs the start and per-frame hooks of a stage's components, older first, and its deferred destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, (bool Updates, bool UpdatesLate)> Hooks = new();

    private readonly List<Component> unstarted = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> updatingLate = [];
    private readonly Queue<Node> doomed = new();

    public void Enrol(Component component)
    {
        // Reflection runs once per type; types without an override never enter the per-frame
        // lists.
        var hooks = Hooks.GetOrAdd(component.GetType(), static type => (Overrides(type, "Update"), Overrides(type, "OnLateUpdate")));
        unstarted.Add(component);
        if (hooks.Updates)
            updating.Add(component);
        if (hooks.UpdatesLate)
            updatingLate.Add(component);
    }

    public void DestroyLater(Node node) => doomed.Enqueue(node);

    public void Start()
    {
        // A start hook may add to the list.
        for (var i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsActive: true, Started: false } component)
                component.RunStart();
        }

        // Inactive components that have not started stay listed, so a later pass can start them.
        unstarted.RemoveAll(static component => component.Started || component.Destroyed);
    }

    public void Update() => Run(updating, static component => component.RunUpdate());

    public void LateUpdate() => Run(updatingLate, static component => component.RunLateUpdate());

    public void DestroyPending()
    {
        // Nodes queued by destruction hooks go in this same drain; a node queued twice is ignored
        // by DestroyNow.
        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }

    private static void Run(List<Component> components, Action<Component> hook)
    {
        // Pruning comes before the loop, since removal during it would shift indices and skip
        // components.
        components.RemoveAll(static component => component.Destroyed);
        for (var i = 0; i < components.Count; i++)
        {
            // Tested at each turn, as an earlier hook may have disabled this one; one enrolled
            // meanwhile has not started and is passed over.
            if (components[i] is { IsActive: true, Started: true } component)
                hook(component);
        }
    }

    private static bool Overrides(Type? type, string hook)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // The climb stops at Component, whose own empty hooks would otherwise match for every
        // type. The empty parameter list rules out overloads such as Update(float).
        return type is not null && type != typeof(Component)
            && (type.GetMethod(hook, declared, []) is not null || Overrides(type.BaseType, hook));
    }
}
