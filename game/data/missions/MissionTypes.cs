namespace App.Data;

/// <summary>The kind of a mission.</summary>
public enum MissionTypes
{
    Normal,
    Boss,
    EventNormal,
    EventBoss,
}
