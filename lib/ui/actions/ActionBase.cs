using Lib.Core;
using Lib.Ui.Evt;

namespace Lib.Ui.Actions;

/// <summary>Does one thing whenever one interface event arrives while it is enabled.</summary>
public class ActionBase : BehaviourGod
{
    /// <summary>The parameter of the <see cref="Types.ActionFinished"/> event that announces its end.</summary>
    public string? Name;

    public Types Type;
    public string? Param;

    /// <summary>Seconds between the event and the work.</summary>
    public float Delay;

    public bool DestroyAfterFinish = true;

    public event Action? OnRunAction;

    public void Set(Types type, string? param, float delay, bool destroyAfterFinish, Action? onRunAction)
    {
        (Type, Param, Delay, DestroyAfterFinish) = (type, param, delay, destroyAfterFinish);
        OnRunAction += onRunAction;
    }

    public void Run()
    {
        if (Delay == 0)
            RunNow();
        else
            After(Delay, RunNow);
    }

    public virtual void OnEventReceived(Event uiEvent)
    {
        if (uiEvent.Type == Type && uiEvent.Param == Param)
            Run();
    }

    protected virtual void OnRun() { }

    /// <returns>Whether the action has just finished.</returns>
    protected virtual bool OnUpdate() => false;

    protected void AnnounceEnd() => new Event(Types.ActionFinished, Name).Send();

    protected override void OnEnable() => Event.Register(OnEventReceived);

    protected override void OnDisable() => Event.Unregister(OnEventReceived);

    protected override void Update()
    {
        if (OnUpdate() && DestroyAfterFinish)
            Destroy();
    }

    private void RunNow()
    {
        OnRunAction?.Invoke();
        OnRun();
    }
}
