/*
 * Pairs each event with a Fire method that raises it, because code outside the implementing class
 * can subscribe to an event but not raise it.
 */
namespace App.User;

/// <summary>The player model's change events. Unit events carry the unit's instance id.</summary>
public interface IUserEvents
{
    /// <summary>
    /// UserModel raises this while the unit is still owned, so a listener can look it up.
    /// </summary>
    event Action<string>? OnUnitRemoved;

    event Action<string>? OnUnitAdded;

    event Action<string>? OnUnitUpdated;

    event Action<string>? OnUnitPromoted;

    event Action<string>? OnUnitLeveledUp;

    event Action<int>? OnLeveledUp;

    event Action? OnCurrencyChanged;

    event Action? OnInboxUpdated;

    event Action? OnVisualChanged;

    void FireUnitRemoved(string unitId);

    void FireUnitAdded(string unitId);

    void FireUnitUpdated(string unitId);

    void FireUnitPromoted(string unitId);

    void FireUnitLeveledUp(string unitId);

    void FireLeveledUp(int level);

    void FireCurrencyChanged();

    void FireInboxUpdated();

    void FireVisualChanged();
}
