/*
 * Holds the raw data of one mission; MissionConverter receives it inside the JsonDb, together with
 * the AI patterns that missions may name.
 */
namespace App.Data.Json;

/// <summary>A mission in one difficulty, as the file writes it.</summary>
public sealed class Mission
{
    public string Id { get; init; } = "";

    /// <summary>The sort position.</summary>
    public int MissionText { get; init; }

    public string Name { get; init; } = "";

    public int Level { get; init; }

    public string Episode { get; init; } = "";

    public int MinionXP { get; init; }

    public int SC { get; init; }

    public int SummonerXP { get; init; }

    /// <summary>
    /// Null when the file leaves the key out, unlike the texts that start empty; the other nullable
    /// names here behave the same way.
    /// </summary>
    public string? UnlocksThrough { get; init; }

    public string EnemySummoner { get; init; } = "";

    public int SummonerHealth { get; init; }

    /// <summary>
    /// During a load by JSONDataFactory, the patterns available to this name are those of the
    /// upgraded AI file, not the database's own Ai section.
    /// </summary>
    public string? AIPattern { get; init; }

    public bool BossMission { get; init; }

    public int Stamina { get; init; }

    public float GraceRatio { get; init; }

    public int GracePeriod { get; init; }

    public float SpawnPressure { get; init; }

    public string? BaseMission { get; init; }

    /// <summary>
    /// Parsed by the JSON reader itself and not by DbConverter.ParseEnum, so no fallback is chosen
    /// here; an absent key leaves the enum's zero value.
    /// </summary>
    public MissionDifficulties Difficulty { get; init; }

    public int EnrageTimer { get; init; }

    public int StarLimit { get; init; }

    public string? GoldenChestLootTable { get; init; }

    public string? SilverChestLootTable { get; init; }

    public string? WoodenChestLootTable { get; init; }

    public string? MissionBonusLootShardTable { get; init; }
}
