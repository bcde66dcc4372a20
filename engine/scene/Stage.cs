using Engine.Assets;
using Engine.Platform;
using Engine.Timing;

namespace Engine.Scene;

/// <summary>One running world: its objects, its clock and its frame. It knows no window; a host calls <see cref="Step"/>.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>The logical screen, in pixels.</summary>
    public const int Width = 1280, Height = 720;

    public const int DefaultFrameRate = 30;

    private const float ShortestFrame = 0.001f, LongestFrame = 0.1f;

    /// <summary>How long a quit waits at the most, in real seconds, for the work that holds it.</summary>
    private const double LongestQuitWait = 5;

    private static Stage? current;

    private readonly List<IStageSystem> systems = [];
    private readonly List<Func<bool>> quitHolds = [];
    private bool paused, quitAtOnce;
    private double? quitSeen;

    /// <summary>Makes a stage and makes it the current one.</summary>
    public Stage(Host host)
    {
        Host = host;
        Scenes = new SceneLoader(this);
        current = this;
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public Host Host { get; }

    public ResourceLibrary Resources => Host.Resources;

    public SceneLoader Scenes { get; }

    /// <summary>The top-level objects, oldest first.</summary>
    public IReadOnlyList<SceneObject> Roots => TopLevel;

    /// <summary>The rate at which the host should call <see cref="Step"/>.</summary>
    public int TargetFrameRate { get; set; } = DefaultFrameRate;

    public bool QuitRequested { get; private set; }

    /// <summary>True while the stage is being torn down, for destruction hooks to see.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>Set by the host on minimise and restore; components are told of each change.</summary>
    public bool Paused
    {
        get => paused;
        set
        {
            if (paused == value)
                return;

            paused = value;
            Broadcast(component => component.OnPause(value));
        }
    }

    internal List<SceneObject> TopLevel { get; } = [];

    internal Lifecycle Lifecycle { get; } = new();

    internal FrameClock Clock { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls Delays { get; } = new();

    internal List<Tween> Tweens { get; } = [];

    /// <summary>The stage's one system of a kind, made on first use.</summary>
    public T System<T>() where T : class, IStageSystem, new()
    {
        foreach (var system in systems)
        {
            if (system is T match)
                return match;
        }

        var created = new T();
        systems.Add(created);
        return created;
    }

    /// <summary>Runs one frame of the given real length, which is capped and never zero.</summary>
    public void Step(float seconds = 1f / DefaultFrameRate)
    {
        Clock.Advance(seconds, Math.Clamp(seconds, ShortestFrame, LongestFrame));
        Run(FramePhase.Input);
        Lifecycle.Start();
        Lifecycle.Update();
        Delays.RunDue();
        Routines.Advance();
        Tween.AdvanceAll(Tweens);

        // What this frame has made starts now, so that it is never drawn unprepared.
        Lifecycle.Start();
        Run(FramePhase.Animation);
        Lifecycle.DestroyPending();
        Run(FramePhase.Layout);
        Lifecycle.LateUpdate();
        Run(FramePhase.Layout);
        Run(FramePhase.Draw);
        Run(FramePhase.Visibility);
        Routines.EndFrame();
        Lifecycle.DestroyPending();
        Scenes.LoadPending();
    }

    /// <summary>
    /// Asks the host to close as soon as nothing holds the quit (<see cref="HoldQuit"/>), or with <paramref name="atOnce"/> after
    /// this frame, as for a fault that the game cannot play on with.
    /// </summary>
    public void Quit(bool atOnce = false)
    {
        quitAtOnce |= atOnce;
        QuitRequested = true;
    }

    /// <summary>
    /// Lets a quit wait, for a few seconds at the most, while work that should not be cut short is under way; the stage is stepped
    /// as usual meanwhile. Disposing the hold lets go of it.
    /// </summary>
    /// <param name="busy">Whether the work is still under way; asked on the stage's thread.</param>
    public IDisposable HoldQuit(Func<bool> busy)
    {
        quitHolds.Add(busy);
        return new QuitHold(this, busy);
    }

    /// <summary>Whether the host may close now: a quit was asked for, and nothing holds it any longer. Asked on the stage's thread.</summary>
    public bool MayClose()
    {
        if (!QuitRequested)
            return false;

        quitSeen ??= Clock.Real;
        return quitAtOnce || Clock.Real - quitSeen >= LongestQuitWait || !quitHolds.Exists(static busy => busy());
    }

    /// <summary>The first active object of a name, kept ones included.</summary>
    public SceneObject? Find(string name) =>
        ActiveRoots().Select(root => root.Find(name, includeInactive: false)).FirstOrDefault(found => found is not null);

    /// <summary>The first component of a kind on an active object.</summary>
    public T? Find<T>() where T : class => ActiveRoots().Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>() where T : class => [.. ActiveRoots().SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>A snapshot of every object, depth first.</summary>
    public List<SceneObject> AllObjects(bool includeInactive = false) =>
        [.. (includeInactive ? TopLevel : ActiveRoots()).SelectMany(root => root.Tree(includeInactive))];

    /// <summary>Closes in order: quit hooks, then destruction hooks.</summary>
    public void Dispose()
    {
        if (IsQuitting || current != this)
            return;

        IsQuitting = true;
        Broadcast(static component => component.OnQuit());

        // The scene goes before the services that it leans on.
        foreach (var root in TopLevel.OrderBy(root => root.KeepAcrossScenes).ToList())
            root.DestroyNow();
        current = null;
    }

    internal void Broadcast(Action<Component> notice)
    {
        foreach (var component in FindAll<Component>().Where(component => component.Created))
            EngineLog.Guard(component, notice);
    }

    private sealed class QuitHold(Stage stage, Func<bool> busy) : IDisposable
    {
        public void Dispose() => stage.quitHolds.Remove(busy);
    }

    private IEnumerable<SceneObject> ActiveRoots() => TopLevel.Where(root => root.Active);

    private void Run(FramePhase phase)
    {
        for (var i = 0; i < systems.Count; i++)
            EngineLog.Guard((System: systems[i], Phase: phase), static call => call.System.Run(call.Phase));
    }
}
