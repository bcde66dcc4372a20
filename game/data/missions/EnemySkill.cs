/*
 * Carries the values of one skill, held in EnemyDefinition.Skills; numbers that are not set stay
 * 0.
 */
namespace App.Data;

/// <summary>A skill of an enemy summoner.</summary>
public sealed class EnemySkill
{
    public string Type { get; init; } = "";

    public int Cooldown { get; init; }

    public int ChargeUpTime { get; init; }

    public int Count { get; init; }

    public int Cost { get; init; }

    public int Power { get; init; }
}
