/*
 * Holds the opposing side of one mission as MissionConverter builds it: Name and SkinId both
 * receive the raw enemy summoner id, and Skills is left empty there.
 */
namespace App.Data;

/// <summary>The enemy side of a mission.</summary>
public sealed class EnemyDefinition
{
    public string Name { get; init; } = "";

    public string SkinId { get; init; } = "";

    /// <summary>
    /// Decides Mission.MissionType.
    /// </summary>
    public bool Boss { get; init; }

    public List<EnemySkill> Skills { get; init; } = [];

    public List<EnemyUnit> Units { get; init; } = [];

    public int Health { get; init; }

    public string AIPattern { get; init; } = "";

    public int GracePeriod { get; init; }

    public float GraceRatio { get; init; }

    public float SpawnPressure { get; init; }
}
