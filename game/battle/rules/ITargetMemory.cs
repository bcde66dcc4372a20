using App.Skills;

namespace App.Battle;

/// <summary>An entity with health, and where it stood when the pass began.</summary>
public readonly record struct UnitPosition(int Id, float Position, bool Targetable);

/// <summary>
/// Answers targeting questions from the positions recorded at the start of the pass. A query for a side returns that side's
/// opponents, summoners included; spans include their left end and exclude their right.
/// </summary>
public interface ITargetMemory
{
    ReadOnlySpan<UnitPosition> EnemySortedPositions { get; }

    ReadOnlySpan<UnitPosition> PlayerSortedPositions { get; }

    int PlayerCount { get; }

    int EnemyCount { get; }

    bool IsTargetAvailableFor(CombatSide side);

    /// <summary>The nearest living opponent strictly ahead, or -1.</summary>
    int NearestTargetFor(CombatSide side, float pos, bool targetable = true);

    /// <summary>That opponent's position, or the side's horizon.</summary>
    float NearestTargetPosFor(CombatSide side, float pos, bool targetable = true);

    List<int> GetAllTargetsFor(CombatSide side, float pos, float range, FilterCondition? filter = null);

    /// <summary>The targetable opponents in ascending position, including those killed earlier in the pass.</summary>
    List<int> GetAllTargets(CombatSide side, float left, float right, FilterCondition? filter = null);

    /// <summary>Both sides' entities, the player's first.</summary>
    List<int> GetAllTargets(float left, float right, FilterCondition? filter = null);

    /// <summary>The farthest targetable opponent ahead within range, or -1.</summary>
    int GetFarthestTargetInRangeFor(CombatSide side, float pos, float range, FilterCondition? filter = null);

    /// <summary>The first projectile blocker on the way to the target, else the target.</summary>
    int DetectProjectileBlocker(CombatSide side, int source, int originalTarget);
}
