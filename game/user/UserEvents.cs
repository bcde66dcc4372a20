/*
 * Relays changes of the player model: a Fire method runs the listeners of its event at once,
 * before the call returns. The listeners live in this object, so putting another one into
 * UserModel.Events leaves them behind.
 */
namespace App.User;

/// <summary>Holds the listeners of the player model's events.</summary>
public sealed class UserEvents : IUserEvents
{
    public event Action<string>? OnUnitRemoved;

    public event Action<string>? OnUnitAdded;

    public event Action<string>? OnUnitUpdated;

    public event Action<string>? OnUnitPromoted;

    public event Action<string>? OnUnitLeveledUp;

    public event Action<int>? OnLeveledUp;

    public event Action? OnCurrencyChanged;

    public event Action? OnInboxUpdated;

    public event Action? OnVisualChanged;

    /// <summary>
    /// Without listeners the event is null and nothing happens. An exception from one listener
    /// keeps the later ones from running and reaches the caller.
    /// </summary>
    public void FireUnitRemoved(string unitId) => OnUnitRemoved?.Invoke(unitId);

    public void FireUnitAdded(string unitId) => OnUnitAdded?.Invoke(unitId);

    public void FireUnitUpdated(string unitId) => OnUnitUpdated?.Invoke(unitId);

    public void FireUnitPromoted(string unitId) => OnUnitPromoted?.Invoke(unitId);

    public void FireUnitLeveledUp(string unitId) => OnUnitLeveledUp?.Invoke(unitId);

    public void FireLeveledUp(int level) => OnLeveledUp?.Invoke(level);

    public void FireCurrencyChanged() => OnCurrencyChanged?.Invoke();

    public void FireInboxUpdated() => OnInboxUpdated?.Invoke();

    public void FireVisualChanged() => OnVisualChanged?.Invoke();
}
