namespace App.Battle;

/// <summary>The log of a battle as it is sent to the server.</summary>
public sealed class MissionRecordData
{
    public List<MissionRecordEvent> Events { get; set; } = [];
}

/// <summary>One thing that mattered for the outcome.</summary>
/// <param name="Time">Play time in milliseconds.</param>
/// <param name="Entity">The unit, or the side's summoner.</param>
/// <param name="EventType">What happened.</param>
/// <param name="Side">Whom it counts for.</param>
/// <param name="Value">A unit's definition id, a consumable's type, or empty.</param>
public sealed record MissionRecordEvent(int Time, int Entity, MissionRecordEventTypes EventType, CombatSide Side, string Value);

/// <summary>The server reads these by number.</summary>
public enum MissionRecordEventTypes
{
    UnitSpawn = 0,
    UnitDeath = 1,
    PlayerDeath = 2,
    Trigger = 3,
    Item = 4,
    Ability = 5,
    Energy = 6,
}
