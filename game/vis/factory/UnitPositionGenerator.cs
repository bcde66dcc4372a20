using App.Battle;

namespace App.Vis;

/// <summary>Picks a unit's height in the lane: half by chance and half by size, so that large units keep behind small ones.</summary>
public sealed class UnitPositionGenerator(BattleVisual.BattleVisualManager visualManager, UnitPositionGenerator.Settings settings)
{
    private const float LeastSizeRange = 0.01f;

    private float LaneHeight => settings.YTop - settings.YBottom;

    public float Generate(Visual visual) => (FindBestPosition_Random() + FindBestPosition_Size(visual)) / 2;

    public float FindBestPosition_Random() => Rng.Range(settings.YBottom, settings.YTop);

    public float FindBestPosition_Size(Visual visual)
    {
        var range = settings.MaxUnitSize - settings.MinUnitSize;
        var largeness = range > LeastSizeRange ? (visual.Box.Area - settings.MinUnitSize) / range : 0.5f;
        return settings.YBottom + Math.Min(largeness, 1) * LaneHeight;
    }

    /// <summary>The strip of the lane with the fewest units of a side; the farthest of equals.</summary>
    public (float Top, float Bottom) FindBestPosition_Interval(CombatSide side)
    {
        var height = LaneHeight / settings.IntervalCounts;
        var counts = new int[settings.IntervalCounts];
        foreach (var unit in visualManager.VisualEntities.Where(visual => visual.Side == side && visual.Type == Visual.VisType.Unit))
            counts[Math.Clamp((int)((settings.YTop - unit.PositionY) / height), 0, counts.Length - 1)]++;

        var top = settings.YTop - height * Array.IndexOf(counts, counts.Min());
        return (top, top - height);
    }

    /// <summary>The lane, and the areas of the battle's smallest and largest unit.</summary>
    public sealed record Settings(int IntervalCounts, float YTop, float YBottom, float MinUnitSize, float MaxUnitSize);
}
