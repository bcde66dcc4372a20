namespace Lib.ECS;

/// <summary>Named messages between entities. A listener gets the source entity and one number.</summary>
public interface IEntityMessenger
{
    void Broadcast(string eventId, int sourceEntity, int param);

    void SubscribeTo(string eventId, Action<int, int> listener);

    void UnsubscribeFrom(string eventId, Action<int, int> listener);
}

/// <summary>Delivers at once, in subscription order, also to listeners that subscribe during the broadcast.</summary>
public sealed class NaiveMessenger : IEntityMessenger
{
    private readonly Dictionary<string, List<Action<int, int>>> handlers = [];

    public void Broadcast(string eventId, int sourceEntity, int param)
    {
        if (!handlers.TryGetValue(eventId, out var listeners))
            return;

        for (var i = 0; i < listeners.Count; i++)
            listeners[i](sourceEntity, param);
    }

    public void SubscribeTo(string eventId, Action<int, int> listener)
    {
        handlers.TryAdd(eventId, []);
        handlers[eventId].Add(listener);
    }

    public void UnsubscribeFrom(string eventId, Action<int, int> listener) => handlers.GetValueOrDefault(eventId)?.Remove(listener);
}
