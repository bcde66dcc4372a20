/*
 * Checks the campaign on a running server: battles, stars, boosters, levels, stamina, raids and
 * quests. A test sends commands through Player or Fight, moves the clock, and compares the replies
 * with the profile values read by At. Battles are given as lists of JSON events, and BattlesFor
 * writes such lists to suit a mission's star condition. Expected amounts come mostly from the game
 * data, so they follow changes in balance.
 */
using App.Data;

namespace Tests.Hosting;

public sealed class CampaignTests : ServerTest
{
    private const string First = "ep01_main01";

    [Fact]
    public void The_first_summoner_to_fall_decides_and_stars_are_never_lost()
    {
        Assert.Null(Fight(First, $"{Defeat},{Victory}")["lootedItems"]);
        Assert.Empty(At("progress.records").AsArray());

        var quick = Fight(First, $"{Victory},{Defeat}");
        var slow = Fight(First, "{'time':999000,'eventType':2,'side':1}");

        // The lowest two bits are compared. The late victory earns only the first star in its own
        // reply, while the stored record keeps the better rating of the quick one.
        Assert.Equal((0b11, 0b01), ((int)quick["rating"]! & 0b11, (int)slow["rating"]! & 0b11));
        Assert.Equal("golden", (string?)quick["chestType"]);
        Assert.Equal((int)quick["rating"]!, (int)At("progress.records")[0]!["rating"]!);
        // Both fights are over, so a finish without a start before it is refused.
        Assert.True(IsRefusal(Player.Try("finish_mission", $"{{'levelId':'{First}','record':{{'events':[{Victory}]}}}}")));
    }

    /// <summary>Every variant is won twice, by a battle made to meet its condition and by one made to miss it.</summary>
    [Fact]
    public void Every_missions_own_star_can_be_earned_and_missed()
    {
        Player.Enrich();
        foreach (var (missionId, conditions) in Data.MissionStarConditions.OrderBy(entry => Data.Missions[entry.Key].Difficulty))
        {
            var (meeting, missing) = BattlesFor(Assert.Single(conditions));
            // The two ratings differ only in the third bit, the mission's own star. The first two
            // are earned both times, since either battle ends in a victory.
            foreach (var (events, stars) in new[] { (missing, 0b011), (meeting, 0b111) })
            {
                Clock.Advance(TimeSpan.FromHours(1));
                // BattlesFor ends each event with a comma, so the victory can be appended
                // directly.
                var rating = (int)Fight(missionId, events + Victory)["rating"]!;
                Assert.True(rating == stars, $"{missionId}, {conditions[0].Type}: {rating} in place of {stars}");
            }
        }
    }

    [Fact]
    public void Boosters_raise_the_profile_but_not_the_figures_of_the_reply()
    {
        var reward = Data.Missions[First].Reward;
        Player.Enrich();
        Player.Do("apply_vial", "{'vialId':'XP_Booster'}");
        Player.Do("apply_vial", "{'vialId':'SC_Booster'}");
        var coins = Player.Coins;

        var result = Fight(First);

        Assert.Equal((reward.Soft, reward.Experience), ((int)result["sc"]!, (int)result["userXp"]!));
        // The reply shows the plain reward, while the profile receives one and a half times as
        // much, cut down to a whole number.
        Assert.Equal((coins + (int)(reward.Soft * 1.5f), (int)(reward.Experience * 1.5f)), (Player.Coins, (int)At("info.xp")));
        Wait(TimeSpan.FromHours(2));
        Assert.Empty(At("info.timedEffects").AsArray());
    }

    [Fact]
    public void A_new_level_brings_its_reward_and_full_stamina()
    {
        var second = Data.UserLevels[1];
        while ((int)At("info.level") == 1)
            Fight(First);

        // The 60 gems are the starting amount. Stamina is back at 40 although the fights have
        // spent some.
        Assert.Equal((60 + second.HC, 40), (Player.Gems, Stamina));
        // The fights may have dropped the same item, so the count can exceed the reward.
        Assert.True(Count(second.ItemReward!) >= second.Amount);
    }

    [Fact]
    public void Stamina_regenerates_from_the_moment_a_full_bar_is_spent()
    {
        var point = TimeSpan.FromSeconds(Data.Globals.StaminaRechargeTime);
        // The bar is full all this time, so the odd half point must not be credited. Counted from
        // the start, the 12.25 intervals up to the check would include two ticks after the fight,
        // at 11 and 12; counted from the spending, 1.75 intervals give one point.
        Wait(point * 10.5);
        Fight(First, Defeat);
        var (spentAt, left) = (Clock.GetUtcNow(), Stamina);

        Wait(point * 1.75);
        Assert.Equal((left + 1, (spentAt + point).ToUnixTimeMilliseconds()), (Stamina, (long)At("property.staminaLastRefill")));
        Wait(TimeSpan.FromDays(400));
        Assert.Equal(40, Stamina);
    }

    [Fact]
    public void A_raid_charges_and_pays_for_every_run()
    {
        var mission = Data.Missions[First];
        Player.Enrich();
        var tickets = Count("Ticket");

        var raid = Player.Do("do_mission", $"{{'levelId':'{First}','count':5}}");

        Assert.Equal((mission.Reward.Soft * 5, 40 - mission.Cost.Stamina * 5), ((int)raid["sc"]!, Stamina));
        // A raid may itself drop tickets, and those are added back; a missing entry counts as
        // none.
        Assert.Equal(tickets - 5 + ((int?)raid["lootedItems"]!["Ticket"] ?? 0), Count("Ticket"));
    }

    [Fact]
    public void A_daily_quest_pays_once_a_day_even_when_the_day_ends_under_the_click()
    {
        bool Claim() => !IsRefusal(Player.Try("claim_quest_reward", "{'questId':'Daily_Wins'}"));
        void WinEnough()
        {
            for (var wins = 0; wins < Data.Quests["Daily_Wins"].Task.Count; wins++)
                Fight(First);
        }

        WinEnough();
        Assert.Equal([true, false], [Claim(), Claim()]);
        Assert.Null(At("questprogress.progress")["Daily_Wins"]);

        Wait(TimeSpan.FromHours(25));
        // The daily count starts again at 0, while the weekly one keeps the three wins of the day
        // before.
        Assert.Equal((0, 3), ((int)At("questprogress.progress.Daily_Wins"), (int)At("questprogress.progress.Weekly_Wins")));
        WinEnough();
        // The clock moves with no request in between, so the claim itself is the first thing the
        // server hears afterwards, and the wins must still count.
        Clock.Advance(TimeSpan.FromHours(23));
        Assert.Equal([true, false], [Claim(), Claim()]);
    }

    private static (string Meeting, string Missing) BattlesFor(StarCondition condition)
    {
        // Conditions that name a faction, class or unit have no number; their figure is 0 and goes
        // unused.
        var figure = int.TryParse(condition.Value, out var number) ? number : 0;
        // Builds a run of equal events, gap milliseconds apart. For a limit of 3, AtMost gives 3
        // events to meet it and 4 to miss it; for a minimum of 3, AtLeast gives 3 and 2. Needs
        // puts the same fitting unit on side 0 to meet the condition and on side 1 to miss it.
        string Events(int count, int type, int side = 0, string value = "", int gap = 0) => string.Concat(
            Enumerable.Range(0, count).Select(index => $"{{'time':{index * gap},'eventType':{type},'side':{side},'value':'{value}'}},"));
        (string, string) AtMost(int type, string value = "") => (Events(figure, type, 0, value), Events(figure + 1, type, 0, value));
        (string, string) AtLeast(int type, int side) => (Events(figure, type, side), Events(figure - 1, type, side));
        (string, string) Needs(Func<UnitDefinition, bool> fits) =>
            (Events(1, 0, 0, Data.Units.Values.Last(fits).Id), Events(1, 0, 1, Data.Units.Values.Last(fits).Id));

        // Remaining conditions ask for a pause between spawns. With a figure of 5, events at 0,
        // 5000 and 10000 meet it, and events at 0, 4999 and 9998 miss it by a millisecond each.
        return condition.Type switch
        {
            "spawnLimit" or "meleeLimit" or "winWithMaxAliveUnits" => AtMost(0, "Peasant1"),
            "rangedLimit" => AtMost(0, "Grandpa1"),
            "deathsLimit" => AtMost(1),
            "consumableLimit" => AtMost(4),
            "spellLimit" => AtMost(5),
            "maxEnergyUpgrade" => AtMost(6),
            "minEnergyUpgrade" => AtLeast(6, side: 0),
            "killsRequired" => AtLeast(1, side: 1),
            "factionRequired" => Needs(unit => unit.Faction == condition.Value),
            "classRequired" => Needs(unit => unit.UnitType == condition.Value),
            "unitIdRequired" => Needs(unit => unit.PrototypeId == condition.Value),
            _ => (Events(3, 0, gap: figure * 1000), Events(3, 0, gap: figure * 1000 - 1)),
        };
    }
}
