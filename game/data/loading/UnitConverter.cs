/*
 * Turns raw unit rows into unit definitions and raw ingredient lists into prices. ConvertUnits
 * passes each row to ConvertUnit, which joins it with the attack timings, the perks, the evolved
 * unit and the global movement speed. ConvertPromotions and ConvertEvolutions both build their
 * prices through ItemCost. Missing required members, tiers that are not numbers and repeated
 * entries throw, so such data stops the load.
 */
using System.Globalization;
using App.Data.Json;
using Lib.Core;

namespace App.Data;

/// <summary>Converts units and the prices of their promotions and evolutions.</summary>
internal static class UnitConverter
{
    /// <summary>
    /// Share of the attack speed used as the hit time when the prototype has no timing of its own.
    /// </summary>
    private const float DefaultHitShare = 0.3f;
    /// <summary>
    /// Given to each converted unit; no raw member overrides it.
    /// </summary>
    private const float StunSeconds = 1.5f;

    /// <summary>
    /// The result is keyed by the unit's own Id, not by the key of the raw row, so the later of two
    /// rows with the same Id replaces the earlier.
    /// </summary>
    public static DbDictionary<string, UnitDefinition> ConvertUnits(JsonDb db, Globals globals) =>
        db.Minions.Select(entry => ConvertUnit(entry.Key, entry.Value, db, globals)).KeyedBy(unit => unit.Id);

    public static DbDictionary<string, Cost> ConvertEvolutions(JsonDb db) => db.Evolutions.Map(ItemCost);

    public static DbDictionary<string, DbDictionary<int, Cost>> ConvertPromotions(JsonDb db) => db.Tiers.Map((unitId, tiers) =>
    {
        var costs = new DbDictionary<int, Cost>();
        foreach (var (key, ingredients) in tiers)
        {
            // Keys are read as decimals in the invariant culture and then cut to whole tiers, so
            // "2.0" becomes 2. Two keys that end on the same tier, such as "2" and "2.5", make
            // AddOnce throw.
            if (!decimal.TryParse(key, CultureInfo.InvariantCulture, out var tier))
                throw new InvalidDataException($"\"{unitId}\" has a tier \"{key}\" that is not a number.");
            costs.AddOnce((int)tier, ItemCost(unitId, ingredients), unitId);
        }
        return costs;
    });

    /// <summary>
    /// A material listed twice is an error and is not summed. The unit id serves the error message
    /// alone.
    /// </summary>
    private static Cost ItemCost(string unitId, List<CraftIngredient> ingredients)
    {
        var cost = new Cost();
        foreach (var ingredient in ingredients)
            cost.Items.AddOnce(ingredient.MaterialNeeded, ingredient.Amount, unitId);
        return cost;
    }

    private static UnitDefinition ConvertUnit(string key, UnitAttributes raw, JsonDb db, Globals globals)
    {
        var id = Tables.Required(raw.Id, nameof(raw.Id), key);
        var prototype = Tables.Required(raw.BaseVersion, nameof(raw.BaseVersion), key);
        // The member must be present even on a unit that does not evolve. An id that matches no
        // unit gives null here, and the definition then gets an empty EvolvesInto, as it does when
        // the evolved unit is not in the game.
        var evolution = db.Minions.GetValueOrDefault(Tables.Required(raw.EvolvesInto, nameof(raw.EvolvesInto), key));
        // Looked up by prototype, so units with the same base version share a timing. Without an
        // entry, an attack speed of 2 gives a hit time of 0.6 and leaves a cooldown of 1.4. A
        // timing longer than the attack speed leaves a cooldown of 0, not a negative one.
        var timing = db.TimingDb.AttackTimings.GetValueOrDefault(prototype, raw.AttackSpeed * DefaultHitShare);
        return new UnitDefinition
        {
            Id = id,
            PrototypeId = prototype,
            Name = raw.Name,
            Description = raw.Description,
            Faction = raw.Faction,
            Stars = raw.Stars,
            Cooldown = raw.Cooldown,
            EnergyCost = raw.EnergyCost,
            EvolvesInto = evolution is { InTheGame: true, Id: { } next } ? next : "",
            EvolutionCost = new Cost { Soft = raw.EvolveSCCost },
            AttackCoef = raw.Damage,
            HealthCoef = raw.Health,
            MovementSpeed = raw.MovementSpeed * globals.MinionBaseMovemementSpeed,
            AttackSpeedCoef = raw.AttackSpeed,
            AttackSpeed = timing,
            AttackCooldown = Math.Max(0, raw.AttackSpeed - timing),
            Ranged = raw.IsRanged,
            Splash = raw.SplashRange > 0,
            StunDuration = StunSeconds,
            Perks = db.MinionPerks.GetValueOrDefault(id) ?? [],
            UnitSize = raw.Size,
            UnitType = raw.Type,
            UnitScreenCost = raw.UnitScreenEnergy,
            UnitScreenHealth = raw.UnitScreenHealth,
            UnitScreenDamage = raw.UnitScreenDamage,
            UnitScreenMovementSpeed = raw.UnitScreenMovementSpeed,
            UnitScreenAttackSpeed = raw.UnitScreenAttackSpeed,
            Range = raw.Range,
            ProjectileSpeed = raw.ProjectileSpeed,
            SplashRange = raw.SplashRange,
            FirstKillDrop = raw.FirstKillDrop,
            XPModifier = raw.XPModifier,
            EmptyPerkSlots = raw.EmptyPerkSlots,
            Rarity = raw.Rarity,
            PowerScore = raw.PowerScore,
            InTheGame = raw.InTheGame,
            InGacha = raw.InGacha,
            BuilderRange = raw.BuilderRange,
            EnergyLevelIncrease = raw.EnergyLevelIncrease,
            Speciality = raw.Speciality,
        };
    }
}
