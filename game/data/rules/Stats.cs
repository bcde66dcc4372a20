/*
 * Works out unit figures from the arguments or the definition alone; only the sell price is passed
 * on to the data's utilities. Nothing is stored, so calls can come in any order. Fractions are cut
 * off, not rounded, where a formula ends in an int.
 */
namespace App.Data;

/// <summary>Formulas that need no tables, and the 0 to 10 ratings of a unit.</summary>
public static class Stats
{
    private const int TopRating = 10;

    public static int CostOrdering(Cost left, Cost right)
    {
        if (left.Hard < right.Hard || left.Soft < right.Soft)
            return -1;
        return left.Hard == right.Hard && left.Soft == right.Soft ? 0 : 1;
    }

    public static int ScaleStat(int baseValue, int stars, int level, float quality)
    {
        // One star gives a factor of 1, and level 1 gives no growth. Base 100, one star, level 11,
        // quality 1: growth is 300, the result 400.
        var starFactor = (Math.Log10(stars + 10) + stars + 2) * (stars - 1) / 10 + 1;
        var growth = (level - 1) * baseValue * quality * 0.3f;
        return (int)(baseValue + starFactor * growth);
    }

    /// <summary>
    /// Integer division raises the cost only at every tenth level: base 100, growth 1, level 25
    /// gives 100 + 2 * 10 = 120.
    /// </summary>
    public static int ScaleCost(int baseValue, int stars, int level, float growth) =>
        baseValue + level / 10 * (int)(baseValue * growth * 0.1f);

    public static int GetTotalXpValue() => 0;

    public static int GetSellCostForUnit(IOwnedUnit unit, IData data) =>
        data.Utils.UnitSellCost(unit.Definition, unit.Level, unit.CurrentXp);

    public static int GetAttackRatio(UnitDefinition unit) => unit.UnitScreenDamage;

    public static int GetHealthRatio(UnitDefinition unit) => unit.UnitScreenHealth;

    public static int GetCostRatio(UnitDefinition unit) => unit.UnitScreenCost;

    public static int GetSpeedRatio(UnitDefinition unit) => (int)Math.Min(TopRating, unit.MovementSpeed * 2);

    public static int GetAttackSpeed(UnitDefinition unit)
    {
        var cycle = unit.AttackSpeed + unit.AttackCooldown;
        // A cycle near zero rates 0 instead of dividing by it; 4 seconds rate 2.
        return Math.Abs(cycle) < 0.001f ? 0 : (int)Math.Min(TopRating, TopRating / cycle);
    }
}
