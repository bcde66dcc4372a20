/*
 * Chooses a quest's picture by the type name of its task and loads it as a sprite; the quest's row
 * and the details window both get their picture here.
 */
using App.Data;
using App.Ui;
using Engine.Drawing;

namespace App.Screens.Quests;

/// <summary>The picture for each kind of task.</summary>
internal static class QuestIcons
{
    /// <summary>
    /// Types match by exact, case-sensitive text, so a new or differently spelt type does not fail
    /// but falls to the last arm and shows the general quest icon.
    /// </summary>
    public static Sprite? Of(QuestDefinition quest) => Resources.Load<Sprite>(quest.Task.Type switch
    {
        "WinMissions" => Icons.Attack,
        "FinishMission" => Icons.Map,
        "KillUnits" => Icons.Skull,
        "SpawnUnits" => Icons.Defense,
        "EarnStars" => Icons.Star,
        "ReachLevel" => Icons.Xp,
        "PlayPvp" or "WinPvp" => Icons.Trophy,
        "UpgradeEnergy" => Icons.Energy,
        "CraftItems" => Icons.Hammer,
        "UseFriend" => Icons.Friends,
        "SellUnits" => Icons.Gold,
        "EvolveUnits" => Icons.Crown,
        "PromoteUnits" or "BuyUpgrades" => Icons.ArrowUp,
        "CastSpells" => "Sprites/Skills/Lightning",
        "SummonUnits" => "Sprites/Shop/Glowing_Summoning_Orb",
        "OpenChests" => "Sprites/Icons/BattleChest_golden",
        "UseConsumables" => "Sprites/Items/item_Firecracker",
        "UsePotions" => "Sprites/Items/item_XP_Potion",
        "ApplyRunes" => "Sprites/Items/item_Rune_Quick",
        _ => Icons.Quest,
    });
}
