using Engine.Timing;

namespace Engine.Scene;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. It needs a constructor without parameters.
/// Public fields, publicly settable properties and members marked <see cref="AuthoredAttribute"/> go into copies; the rest does not.
/// </summary>
public abstract class Component : Node
{
    [Authored] private bool enabled = true;
    private bool announced;
    private List<Routine>? routines;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Created)
                Refresh();
        }
    }

    /// <summary>Enabled, on a live object that is active along with all its ancestors.</summary>
    public bool IsActive => announced;

    internal bool Created { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>The first component of a kind on the same object.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>Runs the steps up to their first wait now. The routine ends when this component's object goes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (Destroyed || !Owner.ActiveInTree)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        Stage.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        foreach (var routine in routines?.ToArray() ?? [])
            routine.Stop();
    }

    /// <summary>Calls back after a delay, never within this call; also on an inactive object, but not on a destroyed one.</summary>
    public void After(float seconds, Action action) => Stage.Current.Delays.Add(this, seconds, action);

    public void CancelDelayedCalls() => Stage.Current.Delays.Cancel(this);

    public sealed override void DestroyNow()
    {
        if (Destroyed)
            return;

        Retire();
        Destroyed = true;
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Runs once, inside the call that first makes the object live and active, with the whole tree in place.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void Update() { }

    /// <summary>Runs every frame after animation and layout.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Runs after a loaded scene's creation and start hooks. The start-up scene is not reported.</summary>
    protected internal virtual void OnSceneLoaded(string scene) { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    /// <summary>The program is closing; destruction hooks follow.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>Unlike <see cref="OnDisable"/>, this also reaches a component that is switched off.</summary>
    private protected virtual void OnObjectInactive() { }

    /// <summary>Brings the hooks in line with the state of the object and of this component.</summary>
    internal void Refresh()
    {
        if (Destroyed)
            return;

        if (!Created && Owner.ActiveInTree)
        {
            Created = true;
            Stage.Current.Lifecycle.Enrol(this);
            EngineLog.Guard(this, static self => self.OnCreate());
        }

        if (Created && !Owner.ActiveInTree)
        {
            StopRoutines();
            OnObjectInactive();
        }

        Announce(enabled && Owner.ActiveInTree && !Destroyed);
    }

    internal void RunStart()
    {
        Started = true;
        EngineLog.Guard(this, static self => self.OnStart());
    }

    internal void RunUpdate() => EngineLog.Guard(this, static self => self.Update());

    internal void RunLateUpdate() => EngineLog.Guard(this, static self => self.OnLateUpdate());

    internal void Retire()
    {
        if (!Created)
            return;

        Announce(false);
        Created = false;
        EngineLog.Guard(this, static self => self.OnDestroy());
        StopRoutines();
    }

    private void Announce(bool active)
    {
        if (active == announced)
            return;

        announced = active;
        Revision.Note();
        EngineLog.Guard(this, active ? static self => self.OnEnable() : static self => self.OnDisable());
    }
}
