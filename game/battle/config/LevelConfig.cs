using App.Data;

namespace App.Battle;

/// <summary>The battlefield and, in a mission, the pace of the enemy's spawner.</summary>
public sealed record LevelConfig
{
    public string MissionId { get; init; } = "";

    public string EnvironmentId { get; init; } = "";

    /// <summary>Between the two summoners.</summary>
    public int Distance { get; init; }

    /// <summary>The mission's enemy level.</summary>
    public int Difficulty { get; init; }

    /// <summary>The opening calm in milliseconds, over which the spawn rate climbs from <see cref="GraceRatio"/> to 1.</summary>
    public int GracePeriod { get; init; }

    public float GraceRatio { get; init; }

    /// <summary>Multiplies the spawn rate; 0 counts as 1.</summary>
    public float SpawnPressure { get; init; }

    public static LevelConfig CreatePvpLevelConfig(Mission mission) =>
        new() { MissionId = mission.Id, EnvironmentId = mission.EnvironmentId, Distance = mission.Length };

    public static LevelConfig CreatePveLevelConfig(Mission mission) => CreatePvpLevelConfig(mission) with
    {
        Difficulty = mission.EnemyLevel,
        GracePeriod = mission.EnemyTeam.GracePeriod * 1000,
        GraceRatio = mission.EnemyTeam.GraceRatio,
        SpawnPressure = mission.EnemyTeam.SpawnPressure,
    };
}
