/*
 * Carries one converted mission, with its enemy team, cost and reward. MissionConverter fills it,
 * and DBUtils reads its chest tables and order to answer questions about drops. Each difficulty is
 * a mission of its own, tied to the normal one by BaseMissionId.
 */
namespace App.Data;

/// <summary>One mission in one difficulty.</summary>
public sealed class Mission
{
    public string Id { get; init; } = "";

    /// <summary>
    /// Sorts the result of DBUtils.GetMissionsForDrop.
    /// </summary>
    public int Order { get; init; }

    public string Name { get; init; } = "";

    public string EpisodeId { get; init; } = "";

    public string EnvironmentId { get; init; } = "";

    /// <summary>The mission that unlocks this one.</summary>
    public string? PreviousMissionId { get; init; }

    /// <summary>The normal variant of a hard or hell mission.</summary>
    public string? BaseMissionId { get; init; }

    public Cost Cost { get; init; } = new();

    public Reward Reward { get; init; } = new();

    public int Length { get; init; }

    public int EnemyLevel { get; init; }

    public MissionDifficulties Difficulty { get; init; }

    public EnemyDefinition EnemyTeam { get; init; } = new();

    public string? GoldenChestLootTableId { get; init; }

    public string? SilverChestLootTableId { get; init; }

    public string? WoodenChestLootTableId { get; init; }

    public string? MissionBonusLootShardTableId { get; init; }

    public int EnrageTimer { get; init; }

    public int StarLimit { get; init; }

    /// <summary>
    /// Worked out from the enemy team on each read, so it cannot drift from it. The two event types
    /// do not come from here.
    /// </summary>
    public MissionTypes MissionType => EnemyTeam.Boss ? MissionTypes.Boss : MissionTypes.Normal;
}
