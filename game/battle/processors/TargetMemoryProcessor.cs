/*
 * Rebuilds two arrays in each Run, one for enemies and one for the rest, and sorts them by
 * position. The queries pick the opponents' array through OpponentsOf, then cut out a span by
 * binary search or walk from one end. Positions and the Targetable flag stay as recorded until the
 * next Run, so queries in between may return entities that have since moved or died; only the
 * nearest-target search checks Health again. Run must therefore come before the queries of a pass.
 */
using App.Skills;
using Lib.ECS;

namespace App.Battle;

/// <summary>Records where everything with health stands, per side and sorted by position. Neutrals are listed with the player.</summary>
public sealed class TargetMemoryProcessor(ComponentLookup lookup, int capacity) : GameProcessor(lookup, lookup.Health), ITargetMemory
{
    /// <summary>
    /// Equal positions are ordered by id, since the sort alone does not keep ties in a fixed order.
    /// </summary>
    private static readonly Comparison<UnitPosition> PositionComparer = (x, y) =>
        x.Position == y.Position ? x.Id - y.Id : x.Position.CompareTo(y.Position);

    /// <summary>
    /// Each array has the full capacity because all entities with health may be on one side; one
    /// more than that would overrun it.
    /// </summary>
    private readonly UnitPosition[] enemies = new UnitPosition[capacity];
    private readonly UnitPosition[] players = new UnitPosition[capacity];
    private readonly FilterProjectileBlocker projectileBlocker = new();

    public int PlayerCount { get; private set; }

    public int EnemyCount { get; private set; }

    public ReadOnlySpan<UnitPosition> EnemySortedPositions => enemies.AsSpan(0, EnemyCount);

    public ReadOnlySpan<UnitPosition> PlayerSortedPositions => players.AsSpan(0, PlayerCount);

    public bool IsTargetAvailableFor(CombatSide side) => side != CombatSide.Neutral && !OpponentsOf(side).IsEmpty;

    public int NearestTargetFor(CombatSide side, float pos, bool targetable = true) => NearestTarget(side, pos, targetable).Id;

    public float NearestTargetPosFor(CombatSide side, float pos, bool targetable = true) => NearestTarget(side, pos, targetable).Position;

    public List<int> GetAllTargetsFor(CombatSide side, float pos, float range, FilterCondition? filter = null) =>
        GetAllTargets(side, pos - range, pos + range, filter);

    public List<int> GetAllTargets(CombatSide side, float left, float right, FilterCondition? filter = null)
    {
        var opponents = OpponentsOf(side);
        // With positions 1, 3, 5, 7 and a span from 3 to 7, the two cuts leave 1, 3, 5 and then 3,
        // 5. A reversed span comes out empty.
        opponents = opponents[..CountBelow(opponents, right)];
        opponents = opponents[CountBelow(opponents, left)..];

        var found = new List<int>(opponents.Length);
        foreach (var entry in opponents)
        {
            if (Qualifies(entry, filter))
                found.Add(entry.Id);
        }

        return found;
    }

    public List<int> GetAllTargets(float left, float right, FilterCondition? filter = null) =>
        [.. GetAllTargets(CombatSide.Enemy, left, right, filter), .. GetAllTargets(CombatSide.Player, left, right, filter)];

    /// <summary>
    /// Walks from the far end, so the first entry that qualifies is the farthest: a player at 2
    /// with range 5 and opponents at 4, 6 and 9 skips 9 and gets 6. The limit itself is in range
    /// here, unlike the right end in GetAllTargets.
    /// </summary>
    public int GetFarthestTargetInRangeFor(CombatSide side, float pos, float range, FilterCondition? filter = null)
    {
        var opponents = OpponentsOf(side);
        // Multiplying by direction turns the comparisons round for the side that faces lower
        // positions, so one loop serves both.
        var direction = side.Direction();
        var limit = pos + direction * range;
        for (var i = 0; i < opponents.Length; i++)
        {
            var entry = opponents[side == CombatSide.Player ? ^(i + 1) : i];
            if (direction * entry.Position <= direction * pos)
                break;
            if (direction * entry.Position <= direction * limit && Qualifies(entry, filter))
                return entry.Id;
        }

        return -1;
    }

    public int DetectProjectileBlocker(CombatSide side, int source, int originalTarget)
    {
        if (originalTarget == -1 || side == CombatSide.Neutral)
            return originalTarget;

        var (from, to) = (Components.Position[source], Components.Position[originalTarget]);
        // The list ascends, so the blocker nearest the shooter is the first for a player and the
        // last for an enemy.
        return side == CombatSide.Player
            ? GetAllTargets(side, from, to, projectileBlocker).FirstOrDefault(originalTarget)
            : GetAllTargets(side, to, from, projectileBlocker).LastOrDefault(originalTarget);
    }

    protected override void Run(IRunContext context)
    {
        PlayerCount = EnemyCount = 0;
        foreach (var entity in context.Manager.Filtered)
        {
            var entry = new UnitPosition(entity, Components.Position[entity], IsTargettable(entity));
            if (Components.Team[entity] == CombatSide.Enemy)
                enemies[EnemyCount++] = entry;
            else
                players[PlayerCount++] = entry;
        }

        // Slots past the count may still hold entries from earlier passes and must stay out of the
        // sort.
        enemies.AsSpan(0, EnemyCount).Sort(PositionComparer);
        players.AsSpan(0, PlayerCount).Sort(PositionComparer);
    }

    /// <summary>
    /// Counts the entries below position by halving: those before low are below it, those from high
    /// on are not. In 1, 3, 3, 7 the count for 3 is 1, so a left cut keeps equal entries and a
    /// right cut drops them.
    /// </summary>
    private static int CountBelow(ReadOnlySpan<UnitPosition> sorted, float position)
    {
        var (low, high) = (0, sorted.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = sorted[middle].Position < position ? (middle + 1, high) : (low, middle);
        }

        return low;
    }

    private ReadOnlySpan<UnitPosition> OpponentsOf(CombatSide side) =>
        side == CombatSide.Player ? EnemySortedPositions : PlayerSortedPositions;

    private UnitPosition NearestTarget(CombatSide side, float pos, bool targetableOnly)
    {
        var opponents = OpponentsOf(side);
        var direction = side.Direction();
        for (var i = 0; i < opponents.Length; i++)
        {
            var entry = opponents[side == CombatSide.Player ? i : ^(i + 1)];
            if (direction * entry.Position > direction * pos && (entry.Targetable || !targetableOnly) && Components.Health.Has(entry.Id))
                return entry;
        }

        return new(-1, side.Horizon(), false);
    }

    private bool Qualifies(UnitPosition entry, FilterCondition? filter) =>
        entry.Targetable && filter?.Passes(entry.Id, Components) != false;

    /// <summary>
    /// A character counts as targetable even under stealth; anything else needs Stats that allow it
    /// and no StatusStealth.
    /// </summary>
    private bool IsTargettable(int entity) =>
        Components.Character.Has(entity)
        || (Components.Stats.Has(entity) && Components.Stats[entity].Targettable && !Components.StatusStealth.Has(entity));
}
