namespace Lib.Ui.Evt;

/// <summary>Something that happened in the interface; <c>Param</c> usually names the object, window or scene concerned.</summary>
public sealed record Event(Types Type, string? Param, string? Param2 = null)
{
    /// <summary>The dispatcher of the running game. While there is none, events go nowhere.</summary>
    public static IEventDispatcher? Dispatcher { get; set; }

    public static void Register(Action<Event> handler) => Dispatcher?.Register(handler);

    public static void Unregister(Action<Event> handler) => Dispatcher?.Unregister(handler);

    public void Send() => Dispatcher?.Dispatch(this);
}
