namespace Lib.Ui.Evt;

/// <summary>The dispatcher of a run. Each delivery goes to the handlers that were registered when it began.</summary>
/// <param name="isQuitting">While it answers true the game is being torn down and unregistering is skipped.</param>
public sealed class EventDispatcher(Func<bool> isQuitting) : IEventDispatcher
{
    private readonly Dictionary<Types, Action<string?>?> specialEventHandler = [];
    private Action<Event>? eventHandlers;

    /// <summary>How many handlers are registered, of all types.</summary>
    public int HandlerCount =>
        (eventHandlers?.GetInvocationList().Length ?? 0) + specialEventHandler.Values.Sum(handlers => handlers?.GetInvocationList().Length ?? 0);

    public void Dispatch(Event uiEvent)
    {
        eventHandlers?.Invoke(uiEvent);
        specialEventHandler.GetValueOrDefault(uiEvent.Type)?.Invoke(uiEvent.Param);
    }

    public void Register(Action<Event> handler) => eventHandlers += handler;

    public void Register(Types type, Action<string?> handler) =>
        specialEventHandler[type] = specialEventHandler.GetValueOrDefault(type) + handler;

    public void Unregister(Action<Event> handler)
    {
        if (!isQuitting())
            eventHandlers -= handler;
    }

    public void Unregister(Types type, Action<string?> handler)
    {
        if (!isQuitting() && specialEventHandler.TryGetValue(type, out var handlers))
            specialEventHandler[type] = handlers - handler;
    }
}
