namespace App.Battle;

/// <summary>The only way statuses are put on entities and taken off.</summary>
public interface IStatusManager
{
    /// <summary>Adds a timed status. A running one is neither extended nor shortened.</summary>
    void AddStatus(int entity, UnitStatuses status, int duration, int totalTime, float param);

    bool HasStatus(int entity, UnitStatuses status);

    /// <summary>Ends the timed part; a status that an aura holds stays.</summary>
    void RemoveStatus(int entity, UnitStatuses status);

    void ToggleAuraStatus(int entity, UnitStatuses status, bool newState);

    StatusComponentList? GetList(UnitStatuses status);

    /// <summary>Makes the entity drop whatever it is doing and wait.</summary>
    void Disable(int entity, int duration);

    /// <summary>Throws a living unit back, unless it is unstoppable or still immune from the last time.</summary>
    void Knockback(int entity, float distance, int totalTime);
}
