/*
 * Picks the units that are their own prototype, wraps each in a Rating, sorts these by class and
 * joins their rows, each ended by a newline. A Rating works its figures out on demand from the
 * definition and the scaling utilities. Its ToString fixes the column order, and no header row is
 * written.
 */
using System.Globalization;

namespace App.Data;

/// <summary>A balance report: one line of semicolon-separated level-1 figures for each base unit, grouped by class.</summary>
public static class UnitRatings
{
    private const float ShortestCycle = 0.03f;

    public static string Analyze(IData data) => string.Concat(data.Units
        .Where(entry => entry.Value.PrototypeId == entry.Key)
        .Select(entry => new Rating(entry.Value, data.Utils))
        .OrderBy(rating => rating.Class, StringComparer.Ordinal)
        .Select(rating => rating + Environment.NewLine));

    private sealed class Rating(UnitDefinition unit, DBUtils utils)
    {
        public string Class => unit.UnitType;

        private float Power => utils.ScaleAttack(unit, 1);

        private float Health => utils.ScaleHealth(unit, 1);

        private float Cost => utils.ScaleCost(unit, 1);

        /// <summary>
        /// A cycle of 0.03 seconds or less would blow up the damage per second, so the summon
        /// cooldown stands in: 0.4 + 0.6 gives 1, but 0 + 0 gives Cooldown.
        /// </summary>
        private float Cycle => unit.AttackSpeed + unit.AttackCooldown is > ShortestCycle and var cycle ? cycle : unit.Cooldown;

        private float HealthPerSecond => Health / unit.Cooldown;

        private float DamagePerSecond => Power / Cycle;

        private float HealthPerSecondPerEnergy => HealthPerSecond / Cost;

        private float DamagePerSecondPerEnergy => DamagePerSecond / Cost;

        public override string ToString()
        {
            object[] columns =
            [
                unit.Id, Class, unit.Cooldown, Power, Health, Cost, unit.Range, unit.Splash,
                HealthPerSecond, HealthPerSecondPerEnergy, DamagePerSecond, DamagePerSecondPerEnergy,
            ];
            // The invariant culture keeps the decimal point the same on machines of every locale.
            return string.Join(';', columns.Select(column => Convert.ToString(column, CultureInfo.InvariantCulture)));
        }
    }
}
