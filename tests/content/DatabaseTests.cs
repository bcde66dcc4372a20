/*
 * Checks the shipped database for broken references and for values outside the ranges set here.
 * Most tests gather ids from several tables and pass them to AllKnown with a lookup in the table
 * that should define them; the rest assert on each unit, mission or offer. ItemsNeeded and Carried
 * hold the collections that several tests share. The data is only read, so the tests do not depend
 * on their order.
 */
using App.Data;
using Newtonsoft.Json.Linq;
using static Tests.Content.Shipped;

namespace Tests.Content;

/// <summary>The references within the database, and the shapes that the game takes for granted.</summary>
public sealed class DatabaseTests
{
    /// <summary>
    /// The order matters: a unit's stars, less one, index this array.
    /// </summary>
    private static readonly string[] Rarities = ["Common", "Uncommon", "Rare", "Epic", "Legendary"];

    private static IData Db => Shipped.Data;

    /// <summary>
    /// The materials asked for by promotions, evolutions and recipes.
    /// </summary>
    private static IEnumerable<string> ItemsNeeded =>
        Db.UnitPromotions.Values.SelectMany(tiers => tiers.Values).Concat(Db.UnitEvolutions.Values).SelectMany(cost => cost.Items.Keys)
            .Concat(Db.Crafting.Values.SelectMany(recipe => recipe.Ingredients.Keys));

    /// <summary>
    /// For items and consumables the offer's Value is an item id; for other offers Value means
    /// something else, so Item is checked instead.
    /// </summary>
    [Fact]
    public void Every_item_that_is_named_exists() => AllKnown(
        [
            .. ItemsNeeded,
            .. Db.Crafting.Keys,
            .. Db.Consumables.Keys,
            .. Db.LootMappings.Values.SelectMany(rows => rows).Select(row => row.LootItem),
            .. Db.UserLevels.Select(level => level.ItemReward),
            .. Db.Quests.Values.Select(quest => quest.RewardItem),
            .. Db.SeasonRewards.Values.SelectMany(season => season.Top1.Items.Keys),
            .. Db.StartingGear.Where(gear => gear.Type == "Item").Select(gear => gear.Value),
            .. Offers.Select(offer => offer.Type is "Item" or "Consumable" ? offer.Value : offer.Item),
        ],
        Db.Items.ContainsKey);

    [Fact]
    public void Every_material_drops_in_a_mission_or_has_a_recipe()
    {
        // A material needs one source, a recipe or a drop, or no player could ever pay the cost
        // that names it.
        AllKnown(ItemsNeeded, item => Db.Crafting.ContainsKey(item) || Db.Utils.GetMissionsForDrop(item).Count > 0);
        Assert.All(Db.Crafting.Values, recipe => Assert.InRange(recipe.Ingredients.Count, 1, 3));
    }

    [Fact]
    public void Every_loot_table_that_is_named_exists_and_can_be_rolled()
    {
        // The weights must add up to more than 0, or a roll would have nothing to choose from.
        AllKnown(
            [
                .. Campaign.SelectMany(m => new[]
                {
                    m.WoodenChestLootTableId, m.SilverChestLootTableId, m.GoldenChestLootTableId, m.MissionBonusLootShardTableId,
                }),
                .. Db.Sacrifices.Values.SelectMany(sale => new[] { sale.LootTable1, sale.LootTable2, sale.LootTable3, sale.LootTable4 }),
                .. Offers.Where(offer => offer.Type == "LootTable").Select(offer => offer.Value),
            ],
            id => Db.LootMappings.TryGetValue(id, out var rows) && rows.Sum(row => row.Weight) > 0);
        // One range checks two rules: the minimum is at least 1 and not above the maximum. A row
        // from 3 to 2 fails.
        Assert.All(Db.LootMappings.Values.SelectMany(rows => rows), row => Assert.InRange(row.MinAmount, 1, row.MaxAmount));
    }

    /// <summary>
    /// Perks that something can bring into battle: a unit, an enemy with extras, or a rune, whose
    /// UseValue is the perk's id. Filled once, when the class is initialised.
    /// </summary>
    private static HashSet<string> Carried { get; } =
    [
        .. Db.Units.Values.SelectMany(unit => unit.Perks),
        .. Campaign.SelectMany(mission => mission.EnemyTeam.Units).SelectMany(enemy => enemy.ExtraPerks),
        .. Db.Items.Values.Where(item => item.UseType == UseableItemTypes.Rune).Select(rune => rune.UseValue!),
    ];

    [Fact]
    public void Every_perk_in_use_is_defined_and_every_visible_perk_is_in_use()
    {
        AllKnown([.. Carried, .. Db.Perks.Values.Select(perk => perk.ReplacesPerk)], Db.Perks.ContainsKey);
        // The reverse check covers visible perks alone, so a hidden perk may be defined without
        // being carried.
        AllKnown(Db.Perks.Values.Where(perk => perk.ShowInGUI).Select(perk => perk.Id), Carried.Contains);
    }

    [Fact]
    public void Every_skill_that_the_battle_knows_is_carried_by_a_unit_an_enemy_or_a_rune() =>
        AllKnown(new Tests.Battle.Arena().KnownPerks, Carried.Contains);

    [Fact]
    public void Every_unit_can_fight_grow_and_be_dismissed() => Assert.All(Db.Units.Values, unit =>
    {
        Assert.Contains(unit.Faction, Db.Factions.Keys);
        Assert.Contains(unit.UnitType, (string[])["Fighter", "Sorcerer", "Tank", "Ranger", "Wildcard"]);
        Assert.Contains(unit.UnitSize, (string[])["Small", "Normal", "Large", "Giant"]);
        // The speciality is either empty or one of the unit's own perks.
        Assert.Contains(unit.Speciality, unit.Perks.Append(""));
        // One star must be Common and five Legendary; 0 or 6 would fall outside the array and
        // throw.
        Assert.Equal(Rarities[unit.Stars - 1], unit.Rarity);
        Assert.True(unit is { PowerScore: > 0, Cooldown: > 0, HealthCoef: > 0, AttackCooldown: > 0 });
        Assert.Equal(unit.Ranged, unit.ProjectileSpeed > 0);
        // The prototype has to be obtainable by summoning; an evolved form need not be.
        Assert.True(Db.Units[unit.PrototypeId].InGacha);

        // Units start at tier 1, so promotions begin at 2: with a maximum of 4 the keys must be 2,
        // 3 and 4, in that order. A maximum of 1 expects none.
        Assert.Equal(Enumerable.Range(2, Db.Globals.MaxRarityTiers(unit.Rarity) - 1), Db.UnitPromotions[unit.Id].Keys);
        Assert.True(Db.Utils.ScaleXp(unit, Db.Globals.MaxTotalUnitLevel(unit.Rarity)) > 0);
        Assert.True(Db.Sacrifices[unit.Id].SCReward > 0);
    });

    [Fact]
    public void The_roster_spans_every_faction_class_and_rarity_and_the_stars_every_condition()
    {
        // One unit for each family, the form that is its own prototype, so evolved forms do not
        // inflate the count.
        var families = Db.Units.Values.Where(unit => unit.PrototypeId == unit.Id).ToList();
        string[] classes = ["Fighter", "Sorcerer", "Tank", "Ranger", "Wildcard"];
        string[] conditions =
        [
            "spawnLimit", "meleeLimit", "rangedLimit", "maxEnergyUpgrade", "minEnergyUpgrade", "spellLimit", "consumableLimit",
            "killsRequired", "deathsLimit", "factionRequired", "classRequired", "unitIdRequired", "winWithMaxAliveUnits",
            "minSpawnInterval",
        ];

        Assert.InRange(families.Count, 28, int.MaxValue);
        Assert.Equal(7, Db.Factions.Count);
        Assert.Equal(Db.Factions.Keys.Order(), families.Select(unit => unit.Faction).Distinct().Order());
        Assert.Equal(classes.Order(), families.Select(unit => unit.UnitType).Distinct().Order());
        // All units count here, not just prototypes. An unknown rarity gets index -1, sorts first
        // and fails the comparison.
        Assert.Equal(Rarities, Db.Units.Values.Select(unit => unit.Rarity).Distinct().OrderBy(rarity => Array.IndexOf(Rarities, rarity)));
        // Both sides are sorted and compared whole, so a condition that no mission uses fails, and
        // so does a new type missing from the list above.
        Assert.Equal(
            conditions.Order(),
            Campaign.SelectMany(mission => Db.MissionStarConditions[mission.Id]).Select(star => star.Type).Distinct().Order());
    }

    [Fact]
    public void An_evolution_adds_one_star_and_takes_nothing_away() => Assert.All(Db.Units.Values.Where(u => u.EvolvesInto != ""), unit =>
    {
        var next = Db.Units[unit.EvolvesInto];

        Assert.Equal((unit.PrototypeId, unit.Stars + 1), (next.PrototypeId, next.Stars));
        // The old perks must come first and in the same order; new ones may only follow. From [a,
        // b], [a, b, c] passes and [b, a, c] fails.
        Assert.Equal(unit.Perks, next.Perks.Take(unit.Perks.Count));
        Assert.True(next.EmptyPerkSlots >= unit.EmptyPerkSlots);
        // The cost is stored under the id of the evolved unit, not of the one that evolves.
        Assert.NotEmpty(Db.UnitEvolutions[next.Id].Items);
    });

    [Theory]
    [InlineData(MissionDifficulties.Normal, "main")]
    [InlineData(MissionDifficulties.Hard, "hard")]
    [InlineData(MissionDifficulties.Hell, "hell")]
    public void Each_difficulty_is_one_road_of_three_episodes(MissionDifficulties difficulty, string word)
    {
        var road = Campaign.Where(mission => mission.Difficulty == difficulty).ToList();

        // Ten missions to an episode: index 0 on the main road gives ep01_main01, 10 gives
        // ep02_main01 and 29 gives ep03_main10.
        Assert.Equal(Enumerable.Range(0, 30).Select(i => $"ep{i / 10 + 1:00}_{word}{i % 10 + 1:00}"), road.Select(mission => mission.Id));
        // Shifting the ids by one gives the expected predecessors: an empty string for the first
        // mission, then the mission before. The last id is dropped because nothing follows it.
        Assert.Equal(road.SkipLast(1).Select(mission => mission.Id).Prepend(""), road.Select(mission => mission.PreviousMissionId));
        Assert.Equal([10, 20, 30], road.Where(mission => mission.EnemyTeam.Boss).Select(mission => mission.Order));
        Assert.All(road, mission =>
        {
            // A round trip through the normal road's id: ep02_hard03 becomes ep02_main03, which
            // the lookup must turn back. It passes the enum's number, so those values matter.
            Assert.Equal(mission.Id, Db.Utils.GetDifficultyMission(mission.Id.Replace(word, "main"), (int)difficulty));
            Assert.NotEmpty(Db.MissionStarConditions[mission.Id]);
            // The time limit for a star is at least 32 and must not pass the enrage timer.
            Assert.InRange(mission.StarLimit, 32, mission.EnrageTimer);
            Assert.InRange(mission.EnemyTeam.Units.Count, 1, 5);
            Assert.All(mission.EnemyTeam.Units, enemy => Assert.True(Db.Utils.ScaleHealth(Db.Units[enemy.UnitId], enemy.Level, null) > 0));
        });
    }

    // The conversion quietly replaces an unknown pattern and a missing battlefield, so this reads the file itself.
    [Fact]
    public void No_mission_falls_back_to_a_default()
    {
        var file = JObject.Parse(DataFolder.Read($"{JSONDataFactory.Path}/missions")!);

        AllKnown(file.SelectTokens("Missions.*.AIPattern").Values<string>(), Db.AIPatterns.ContainsKey);
        // SelectToken gives null for a missing path, which marks a mission without a battlefield.
        AllKnown(Db.Missions.Keys, id => file.SelectToken($"Env.MissionEnvironments.{id}") is not null);
    }

    [Fact]
    public void Upgrades_have_their_spells_and_energy_rows()
    {
        // A skill upgrade and its spell share one id.
        AllKnown(Upgrades.Where(upgrade => upgrade.Type == "Skill").Select(upgrade => upgrade.Id), Db.Spells.ContainsKey);
        // BonusEnergy0 is added to the upgrades' ids, and each row must hold as many caps as there
        // are energy upgrades.
        AllKnown(
            Db.Upgrades["BonusEnergy"].Select(upgrade => upgrade.Id).Append("BonusEnergy0"),
            id => Db.BonusEnergy.TryGetValue(id, out var caps) && caps.Count == Db.EnergyUpgrades.Count);
        Assert.All(Upgrades, upgrade => Assert.InRange(upgrade.Level, 1, Db.Globals.MaxSummonerLevel));
        // There is one row more than the highest level: a maximum of 30 would need 31.
        Assert.Equal(Db.Globals.MaxSummonerLevel + 1, Db.UserLevels.Count);
    }

    [Fact]
    public void Offers_leagues_and_quests_name_what_exists()
    {
        // A lookup gives an empty sequence for a type that no quest uses, where a dictionary would
        // throw.
        var conditions = Db.Quests.Values.SelectMany(quest => quest.Unlock.Concat(quest.Lock)).ToLookup(c => c.Type, c => c.Value);
        var goals = Db.Quests.Values.Where(quest => quest.Task.Type == "FinishMission").Select(quest => quest.Task.Param);

        AllKnown(conditions["Quest"], Db.Quests.ContainsKey);
        AllKnown([.. conditions["Mission"], .. goals], Db.Missions.ContainsKey);
        AllKnown(Db.StoreItems["MinionPacks"].Select(pack => pack.Value), Db.SummonItems.ContainsKey);
        AllKnown(Db.Leagues.Keys, Db.SeasonRewards.ContainsKey);
        // Within one list the same value may be sold again only in another amount.
        Assert.All(Db.StoreItems.Values, list => Assert.Distinct(list.Select(offer => (offer.Value, offer.Amount))));
        // The sum catches an offer whose four amounts are all 0.
        Assert.All(Offers, offer => Assert.True(offer.HC + offer.SC + offer.Medals + offer.ItemAmount > 0));
    }
}
