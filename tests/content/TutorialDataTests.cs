/*
 * Holds the shipped data to what the first lessons rely on: costs within the early limits, the
 * expected portal, offers and upgrades that sort first, starting items of the right kinds, and
 * star conditions that can be met. Gear picks the starting gear of one type, and the tests look
 * its values up in the other tables.
 */
using App.Data;
using static Tests.Content.Shipped;

namespace Tests.Content;

/// <summary>Lessons block every other control, so data that makes a lesson impossible leaves a new player stuck.</summary>
public sealed class TutorialDataTests
{
    private static IData Db => Shipped.Data;

    [Fact]
    public void The_first_battles_can_be_paid_for()
    {
        // Single also fails when the starting gear holds no team unit or more than one.
        var starter = Db.Units[Assert.Single(Gear("TeamUnit"))];
        var grandpa = Db.Units["Grandpa1"];
        var caps = Db.BonusEnergy["BonusEnergy0"];

        // The starter must fit under the first cap, but Grandpa1 only under the second, so raising
        // either cost has its own limit.
        Assert.InRange(starter.EnergyCost, 1, caps[0]);
        Assert.InRange(grandpa.EnergyCost, 1, caps[1]);
        Assert.True(grandpa.Ranged);
        Assert.True(starter.Stars + grandpa.Stars <= Db.Globals.BaseAmountOfStarsInMission);
        Assert.Equal(1, Db.Globals.EnergyUpgradeCostPercentageOfCurrentMax);
        // Adds up the first five missions in the order in which the data lists them, so reordering
        // the campaign can change the sum.
        Assert.True(Campaign.Take(5).Sum(mission => mission.Cost.Stamina) <= Db.Globals.Number("BaseStamina", 0));
    }

    [Fact]
    public void The_portal_of_the_swipe_lesson_starts_out_of_sight()
    {
        var mission = Db.Missions["ep01_main03"];

        Assert.Equal("OrcPortal", mission.EnemyTeam.SkinId);
        Assert.True(mission.Length >= 20);
    }

    [Fact]
    public void The_free_orb_and_the_first_upgrade_lead_their_lists()
    {
        // Tuples compare the slot first and the order only on a tie: slot 1 with order 9 comes
        // before slot 2 with order 0.
        var upgrade = Upgrades.MinBy(upgrade => (upgrade.UpgradeSlot, upgrade.Order))!;

        Assert.Equal("Clouded_Summoning_Orb", Db.Globals.FreeGachaId);
        Assert.Equal(Db.Globals.FreeGachaId, Db.StoreItems["MinionPacks"].MinBy(pack => pack.Order)!.Value);
        Assert.Equal(("BonusEnergy1", 1, 0, 0), (upgrade.Id, upgrade.Level, upgrade.Cost.Soft, upgrade.Cost.Hard));
    }

    [Fact]
    public void A_new_player_owns_what_the_item_lessons_need()
    {
        var items = Gear("Item").Select(id => Db.Items[id]).ToList();

        Assert.Contains(Assert.Single(Gear("Unit")), Db.Sacrifices.Keys);
        Assert.Contains(items, item => item.ItemType == LootTypes.Consumable);
        Assert.Contains(items, item => item is { UseType: UseableItemTypes.XP, Useable: UseableItemClasses.Minion });
        Assert.Contains(items, item => item is { UseType: UseableItemTypes.Stamina, Useable: UseableItemClasses.Summoner });
        Assert.All(
            Db.Items.Values.Where(item => item.UseType == UseableItemTypes.Rune),
            rune => Assert.Equal((LootTypes.Rune, UseableItemClasses.Minion), (rune.ItemType, rune.Useable)));
    }

    [Fact]
    public void The_map_holds_enough_stars_for_the_harder_roads()
    {
        // Counts three stars for each normal mission, so ten of them would allow a condition of at
        // most 30. Stars from harder missions do not count.
        var stars = 3 * Campaign.Count(mission => mission.Difficulty == MissionDifficulties.Normal);

        Assert.InRange(Db.Globals.HardUnlockStarAmountCondition, 1, stars);
        Assert.InRange(Db.Globals.HellUnlockStarAmountCondition, 1, stars);
    }

    private static IEnumerable<string> Gear(string type) => Db.StartingGear.Where(gear => gear.Type == type).Select(gear => gear.Value);
}
