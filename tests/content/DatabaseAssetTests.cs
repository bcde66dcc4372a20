/*
 * Collects the text ids and sprite paths that the database refers to and checks each against the
 * packaged content. Text files alternate between an id line and its text, which TextIds relies on.
 * The icon paths are put together here from ids and icon names, so a change in how the game builds
 * a path has to be repeated in this list.
 */
using App.Data;
using static Tests.Content.Shipped;

namespace Tests.Content;

/// <summary>The texts and icons that the database names. The game shows nothing for a missing one, so only this notices.</summary>
public sealed class DatabaseAssetTests
{
    private static IData Db => Shipped.Data;

    private static IEnumerable<string> TextIds => TextLines.Where((_, line) => line % 2 == 0);

    [Fact]
    public void The_text_files_pair_up_and_define_each_id_once()
    {
        Assert.Equal(0, TextLines.Length % 2);
        Assert.All(TextIds, id => Assert.Matches(@"^\w+$", id));
        Assert.Distinct(TextIds);
    }

    /// <summary>
    /// The set of ids is built once, when its Contains is passed on, and not for each name.
    /// </summary>
    [Fact]
    public void Every_name_and_description_has_a_text() => AllKnown(
        [
            .. Db.Units.Values.SelectMany(unit => Both(unit.Name, unit.Description)),
            .. Db.Factions.Values.SelectMany(faction => Both(faction.Name, faction.Description)),
            .. Db.Perks.Values.SelectMany(perk => Both(perk.Name, perk.Description)),
            .. Db.Items.Values.SelectMany(item => Both(item.Name, item.Description)),
            .. Db.Consumables.Values.SelectMany(consumable => Both(consumable.Name, consumable.Description)),
            .. Db.Spells.Values.SelectMany(spell => Both(spell.Name, spell.Description)),
            .. Db.SummonItems.Values.SelectMany(pack => Both(pack.Name, pack.Description)),
            .. Db.Quests.Values.SelectMany(quest => Both(quest.QuestNameID, quest.QuestDescID)),
            .. Upgrades.SelectMany(upgrade => Both(upgrade.Name, upgrade.Description)),
            .. Db.Missions.Values.Select(mission => mission.Name),
            .. Db.StoreItems["CoinShop"].Select(bundle => bundle.Value),
            .. Db.StorePackages["Android"].Select(package => package.Name),
        ],
        TextIds.ToHashSet().Contains);

    /// <summary>
    /// Only use types ending in "Boost" need an icon of their own. The episode icon takes the
    /// second word of the episode's id, so an id ending in " 2" gives IconEpisode_2, and one
    /// without a space would throw. The last entries are fixed names that no database row supplies.
    /// </summary>
    [Fact]
    public void Every_icon_is_drawn() => AllKnown(
        [
            .. Db.Items.Values.Select(item => $"Items/{item.IconName}"),
            .. Db.Perks.Values.Where(perk => perk.ShowInGUI).Select(perk => $"Perks/{perk.Id}"),
            .. Db.Factions.Keys.Select(faction => $"FactionBg/{faction}_bg"),
            .. Db.Leagues.Keys.Select(league => $"Icons/League_{league}"),
            .. Db.StorePackages["Android"].Select(package => $"Shop/{package.IconName}"),
            .. Db.Items.Values.Select(item => $"Icons/{item.UseType}").Where(path => path.EndsWith("Boost", StringComparison.Ordinal)),
            .. Upgrades.Select(upgrade => $"HeroUpgrades/{upgrade.Icon}"),
            .. Upgrades.Where(upgrade => upgrade.Type == "Skill").Select(upgrade => $"Skills/{upgrade.Icon}"),
            .. Campaign.Select(mission => $"Icons/IconEpisode_{mission.EpisodeId.Split(' ')[1]}"),
            .. Offers.SelectMany(ShopIcons),
            "Items/Placeholder/item_placeholder", "Perks/img_sad", "Skills/Skill_Placeholder", "HeroUpgrades/Hero_upgrade",
            "Icons/Monthly", "Icons/BattleChest_wooden", "Icons/BattleChest_golden", "Units/champion_bgr",
        ],
        path => ContentFolder.Packaged.FindFile($"Sprites/{path}", ".svg") is not null);

    private static string?[] Both(string? name, string? description) => [name, description];

    /// <summary>
    /// An item offer borrows the icon of its item, and a consumable's file is named by its id.
    /// Crystals and shards need two pictures, the icon and a pack named after the value. A loot
    /// table needs none here, and any other type uses its own icon name.
    /// </summary>
    private static string[] ShopIcons(StoreItem offer) => offer.Type switch
    {
        "Item" => [$"Shop/{Db.Items[offer.Value].IconName}"],
        "Consumable" => [$"Shop/{offer.Value}"],
        "Crystals" or "Shards" => [$"Shop/{offer.IconName}", $"Shop/{offer.Value}_Pack"],
        "LootTable" => [],
        _ => [$"Shop/{offer.IconName}"],
    };
}
