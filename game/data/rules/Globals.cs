/*
 * Gives typed access to the database's constants. The constructor sorts each entry into a numeric
 * or a text table, and the properties read from these by name. Reads through Whole need their
 * constant to exist, while those through Number and Text bring a fallback. The level and tier
 * limits that DBUtils relies on are worked out here from a unit's tier and rarity.
 */
using System.Globalization;
using Lib.Core;

namespace App.Data;

/// <summary>The named constants of the database. One without a default fails when it is read, naming its key.</summary>
public sealed class Globals
{
    /// <summary>
    /// Each tier raises a unit's level cap by this much.
    /// </summary>
    private const int LevelsPerTier = 10;

    private readonly DbDictionary<string, float> numValues = [];
    private readonly Dictionary<string, string> strValues = [];

    public Globals(Dictionary<string, string> constants)
    {
        foreach (var (name, text) in constants)
        {
            // The invariant culture reads "1.5" the same on every machine. Text that parses as a
            // number goes to the numeric table alone, so Text returns its fallback for such a
            // name.
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                numValues[name] = number;
            else
                strValues[name] = text;
        }
    }

    /// <summary>
    /// Set from outside, like AITimeScale; neither is filled from the constants.
    /// </summary>
    public int AITimeDelay { get; set; }

    public float AITimeScale { get; set; }

    /// <summary>
    /// Builds a new Cost on each read, so changing a returned one does not affect the next.
    /// </summary>
    public Cost StaminaRechargeCost => new() { Hard = Whole("StaminaRefillCostHC") };

    public Cost StaminaPvpRechargeCost => new() { Hard = Whole("PvPStaminaRefillCostHC") };

    /// <summary>Seconds per regenerated point.</summary>
    public int StaminaRechargeTime => Whole("StaminaRefillDurationMinutes") * 60;

    /// <summary>Seconds per regenerated point.</summary>
    public int StaminaPvpRechargeTime => Whole("PVPStaminaRefillDurationMinutes") * 60;

    public float MinionBaseMovemementSpeed => Whole("MinionBaseMovementSpeed");

    public int BaseAmountOfStarsInMission => Whole("BaseAmountOfStarsInMission");

    public int MaxSummonerLevel => Whole("SummonerMaxLevel");

    public float EnergyUpgradeCostPercentageOfCurrentMax => Whole("EnergyUpgradeCostPercentageOfCurrentMax");

    public int HCCostForFriendRefresh => Whole("FriendHelpRefreshCostHC");

    public int SCCostForPvpRefresh => Whole("PVPExchanceOpponentSCCost");

    public int PVPBattleStaminaCost => Whole("PVPBattleStaminaCost");

    /// <summary>
    /// Read without Whole, so its fraction is kept; it has no fallback.
    /// </summary>
    public float ClassXPPotionMultiplier => numValues["ClassXPPotionMultiplier"];

    /// <summary>
    /// The fallback of 22 also applies when the constant is there but is not a number.
    /// </summary>
    public int FriendshipCooldownHours => (int)Number("FriendshipCooldownHours", 22);

    public int BaseFriendshipLimit => (int)Number("BaseFriendshipLimit", 10);

    public int PvpBattleDurationLimitSec => (int)Number("PvpBattleDurationLimitSec", 1200);

    public float XPBoostPower => Number("XPBoostPower", 1.5f);

    public float SCBoostPower => Number("SCBoostPower", 1.5f);

    public int HardUnlockStarAmountCondition => (int)Number("HardUnlockStarAmountCondition", 60);

    public int HellUnlockStarAmountCondition => (int)Number("HellUnlockStarAmountCondition", 120);

    public string FreeGachaId => Text("FreeGachaId", "Clouded_Summoning_Orb");

    public string FreeChestId => Text("FreeChestId", "ChestShop_NormalChest");

    /// <summary>
    /// A unit of tier 3 can reach level 30.
    /// </summary>
    public int MaxUnitLevel(IOwnedUnit unit) => unit.Tier * LevelsPerTier;

    /// <summary>
    /// The rarity is part of the constant's name, so each rarity in the data needs its own
    /// "RarityMaxTiers" entry.
    /// </summary>
    public int MaxRarityTiers(string rarity) => Whole($"RarityMaxTiers{rarity}");

    public int MaxRarityTiers(IOwnedUnit unit) => MaxRarityTiers(unit.Definition.Rarity);

    /// <summary>
    /// Takes two lookups: the rarity gives its highest tier, and that tier names the next constant.
    /// A maximum of 4 tiers reads "MaxLevelTier4", so both entries must exist.
    /// </summary>
    public int MaxTotalUnitLevel(string rarity) => Whole($"MaxLevelTier{MaxRarityTiers(rarity)}");

    /// <summary>Any numeric constant by name; the server keeps its own tuning in the same table.</summary>
    public float Number(string name, float fallback) => numValues.GetValueOrDefault(name, fallback);

    /// <summary>Any text constant by name.</summary>
    public string Text(string name, string fallback) => strValues.GetValueOrDefault(name, fallback);

    /// <summary>
    /// Cuts the fraction toward zero: 2.9 becomes 2.
    /// </summary>
    private int Whole(string name) => (int)numValues[name];
}
