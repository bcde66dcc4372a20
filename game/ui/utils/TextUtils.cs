using App.Data;
using Lib.Ui;

namespace App.Ui;

/// <summary>Turns the identifiers of the game data into localised texts.</summary>
public static class TextUtils
{
    public static string GetLeagueName(string? league, UiContext context) => context.Text(league switch
    {
        "Silver" => "STR_PVP_LEAGUE_SILVER",
        "Gold" => "STR_PVP_LEAGUE_GOLD",
        "Diamond" => "STR_PVP_LEAGUE_DIAMOND",
        "Master" => "STR_PVP_LEAGUE_MASTER",
        _ => "STR_PVP_LEAGUE_BRONZE",
    });

    public static string GetChestName(string? chest, UiContext context) => context.Text(chest switch
    {
        "silver" => "STR_PVPSHOP_SILVER_CHEST",
        "golden" => "STR_PVPSHOP_GOLD_CHEST",
        _ => "STR_PVPSHOP_BRONZE_CHEST",
    });

    public static string GetUnitClass(string? unitClass, UiContext context) => context.Text(unitClass switch
    {
        "Tank" => "STR_TANK",
        "Sorcerer" => "STR_SORCERER",
        "Fighter" => "STR_FIGHTER",
        "Wildcard" => "STR_WILDCARD",
        _ => "STR_RANGER",
    });

    /// <summary>What a mission's star asks for. A limit of 0 has a wording of its own.</summary>
    public static string GetMissionConditionDesc(string condition, string value, UiContext context)
    {
        var none = int.TryParse(value, out var limit) && limit == 0;
        var textId = condition switch
        {
            "spawnLimit" => "STR_COND_SPAWN_LIMIT",
            "meleeLimit" => none ? "STR_COND_NO_MELEE_LIMIT" : "STR_COND_MELEE_LIMIT",
            "rangedLimit" => none ? "STR_COND_NO_RANGED_LIMIT" : "STR_COND_RANGED_LIMIT",
            "maxEnergyUpgrade" => none ? "STR_COND_MAX_ENERGY2" : "STR_COND_MAX_ENERGY",
            "minEnergyUpgrade" => "STR_COND_MIN_ENERGY",
            "spellLimit" => none ? "STR_COND_SPELL_LIMIT2" : "STR_COND_SPELL_LIMIT",
            "consumableLimit" => none ? "STR_COND_CONSUMABLE_LIMIT2" : "STR_COND_CONSUMABLE_LIMIT",
            "killsRequired" => "STR_COND_KILLS_REQUIRED",
            "deathsLimit" => none ? "STR_COND_DEATHS_LIMIT2" : "STR_COND_DEATHS_LIMIT",
            "factionRequired" => "STR_COND_FACTION_REQUIRED",
            "classRequired" => "STR_COND_CLASS_REQUIRED",
            "unitIdRequired" => "STR_COND_UNIT_ID_REQUIRED",
            "winWithMaxAliveUnits" => "STR_COND_WIN_MAX_ALIVE",
            "minSpawnInterval" => "STR_COND_MIN_SPAWN_INTERVAL",
            _ => null,
        };
        return textId is null ? "" : context.Text(textId, "value", condition == "unitIdRequired" ? UnitName(value, context) : value);
    }

    /// <summary>A unit that a star asks for is named as the player knows it, not by its id.</summary>
    private static string UnitName(string unitId, UiContext context) =>
        context.User.Data.Units.TryGetValue(unitId, out var unit) ? context.Text(unit.Name) : unitId;

    /// <summary>An upgrade's name ends in its number, which the first of a line goes without.</summary>
    public static string GetUpgradeName(UserUpgrade upgrade, UiContext context)
    {
        var name = context.Text(upgrade.Name, "value", $"{upgrade.Order}");
        return upgrade.Order < 2 && name.LastIndexOf(' ') is >= 0 and var lastSpace ? name[..lastSpace] : name;
    }
}
