namespace Lib.Ui.Evt;

/// <summary>Delivers interface events synchronously: first to those who hear everything, then to the handlers of the type.</summary>
public interface IEventDispatcher
{
    void Dispatch(Event uiEvent);

    void Register(Action<Event> handler);

    /// <summary>Hears one type of event and receives its <see cref="Event.Param"/>.</summary>
    void Register(Types type, Action<string?> handler);

    void Unregister(Action<Event> handler);

    void Unregister(Types type, Action<string?> handler);
}
