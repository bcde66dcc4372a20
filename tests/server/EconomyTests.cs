/*
 * Plays the rules of spending, summoning, shopping and unit growth against a test server and
 * compares the player's state with worked sums. ServerTest supplies the server, the player and the
 * helpers that read the profile. The tests use Do for an action that should succeed, Try for one
 * that may be refused, and Send where the whole reply or a batch matters. A new player has 60
 * gems, 200 coins and the units 1 and 2, and most expected numbers build on that. Enrich comes
 * first where a test needs more than a new player owns.
 */
using System.Text.Json.Nodes;
using App.Data;
using Tools.Bench;

namespace Tests.Hosting;

public sealed class EconomyTests : ServerTest
{
    private const string FreeSummon = "{'summonId':'Clouded_Summoning_Orb','payWithHC':false}";

    /// <summary>
    /// Each row goes out as a batch of its own from the same new player. As none may change
    /// anything, the rows don't affect each other and can stand in any order. Some probe
    /// arithmetic: 2147483647 packs of 5 tickets make 10737418235, more than an int can hold.
    /// Others repeat an id or a key within one request, or would sell both of the player's units.
    /// </summary>
    [Fact]
    public void What_the_rules_forbid_is_refused_and_changes_nothing()
    {
        (string Type, string Members)[] forbidden =
        [
            ("no_such_action", "{}"),
            ("buy_coins", "{'amount':'many'}"),
            ("buy_coins", "{'amount':501}"),
            ("buy_coins", "{'amount':15000}"),
            ("buy_items", "{'shop':'Store','items':[{'value':'Ticket','contentAmount':5,'amount':-1}]}"),
            ("buy_items", "{'shop':'Store','items':[{'value':'Ticket','contentAmount':5,'amount':0}]}"),
            ("buy_items", "{'shop':'Store','items':[{'value':'Ticket','contentAmount':5,'amount':2147483647}]}"),
            ("buy_items", "{'shop':'Store','items':[{'value':'Ticket','contentAmount':5,'amount':5}]}"),
            ("buy_items", "{'shop':'CoinShop','items':[{'value':'STR_COINS_HANDFUL','contentAmount':500,'amount':1}]}"),
            ("summon_units", "{'summonId':'Glowing_Summoning_Orb','payWithHC':false}"),
            ("summon_units", "{'summonId':'Ancient_Summoning_Orb_Five','payWithHC':true}"),
            ("start_mission", "{'levelId':'ep01_main02'}"),
            ("start_mission", "{'levelId':'ep01_hard01'}"),
            ("start_mission", "{'levelId':'pvp_01'}"),
            ("start_mission", "{'levelId':'ep01_main01','consumables':['DeepFreeze','Hurricane']}"),
            ("start_mission", "{'levelId':'ep01_main01','friendId':'90000001'}"),
            ("finish_mission", $"{{'levelId':'ep01_main01','record':{{'events':[{Victory}]}}}}"),
            ("do_mission", "{'levelId':'ep01_main01','count':1}"),
            ("start_pvp_mission", "{'enemyId':'90000001'}"),
            ("finish_pvp_mission", $"{{'win':true,'enemyId':'90000001','record':{{'events':[{Victory}]}}}}"),
            ("sell_units", "{'unitIds':['2','1']}"),
            ("sell_units", "{'unitIds':['2','2']}"),
            ("sell_items", "{'items':[{'key':'Ticket','value':-3}]}"),
            ("apply_rune", "{'runeIds':['Weak_XP_Potion','Weak_XP_Potion'],'counts':[2,1],'unitId':'1'}"),
            ("apply_vial", "{'vialId':'Ticket'}"),
            ("promote_unit", "{'unitId':'1'}"),
            ("evolve_unit", "{'unitId':'1'}"),
            ("update_team", "{'teams':[[]]}"),
            ("update_team", "{'teams':[['1','1']]}"),
            ("unlock_upgrade", "{'upgradeTree':'BonusEnergy','upgradeId':'BonusEnergy2'}"),
            ("select_combat_skill", "{'skillId':'Healing'}"),
            ("craft_item", "{'itemId':'Iron_Ingot'}"),
            ("claim_quest_reward", "{'questId':'Daily_Wins'}"),
            ("pick_up_pickable", "{'instanceId':99}"),
            ("friend_remove", "{'userId':'npc_guide'}"),
            ("facebook_login", "{'accountId':'a','accessToken':'practice:b'}"),
        ];

        Assert.All(forbidden, action =>
        {
            var reply = Player.Send(WireClient.Action(action.Type, action.Members));
            Assert.True(IsRefusal(reply["reactions"]![0]!["detail"]!));
            // A reply lists the profile sections that changed, so an empty object shows that the
            // refusal touched none of them.
            Assert.Empty(reply["updates"]!["userProfile"]!.AsObject());
        });
    }

    [Fact]
    public void A_refusal_spares_the_rest_of_its_batch()
    {
        var bundle = WireClient.Action("buy_coins", "{'amount':500}");

        // The middle action is refused and the two around it count. Each bundle costs 20 gems for
        // 500 coins, so 60 - 2 x 20 leaves 20 gems and 200 + 2 x 500 makes 1200 coins.
        Player.Send(bundle, WireClient.Action("buy_coins", "{'amount':1500}"), bundle);

        Assert.Equal((20, 1200), (Player.Gems, Player.Coins));
    }

    [Fact]
    public void The_first_free_summon_joins_the_team_and_the_next_comes_after_its_wait()
    {
        var recruit = Assert.Single(Player.Do("summon_units", FreeSummon)["units"]!.AsArray())!;

        Assert.Equal("Grandpa1", (string?)recruit["unitDefinitionId"]);
        // The recruit gets id 3, after the two units the player began with, and stands behind unit
        // 1. Unit 2 is not on the team.
        Assert.Equal("""[["1","3"]]""", At("units.teams").ToJsonString());
        Assert.Equal(["FreeGacha"], Column("info.timedLocks", "effectType"));
        Assert.True(IsRefusal(Player.Try("summon_units", FreeSummon)));

        // One second short of four hours must be enough for the lock to go. The same summon was
        // refused just before, so its success below depends on this wait.
        Wait(TimeSpan.FromHours(4) - TimeSpan.FromSeconds(1));
        Assert.Empty(At("info.timedLocks").AsArray());
        Player.Do("summon_units", FreeSummon);
        // The gems are still the first 60, as neither summon cost any. The team still has two
        // members, so the second recruit was not added to it.
        Assert.Equal((60, 2), (Player.Gems, At("units.teams")[0]!.AsArray().Count));
    }

    [Fact]
    public void Every_pack_keeps_to_its_size_its_stars_and_its_guarantee()
    {
        // One player buys every pack in the loop below, so the means for all of them are gathered
        // first.
        for (var times = 0; times < 7; times++)
            Player.Enrich();

        foreach (var offer in Data.StoreItems["MinionPacks"])
        {
            var pack = Data.SummonItems[offer.Value];
            // An offer with a price in HC is paid that way and any other with the second currency,
            // so each pack is bought as the shop lists it.
            var drawn = Player.Do("summon_units", $"{{'summonId':'{pack.Id}','payWithHC':{(offer.HC > 0 ? "true" : "false")}}}");
            var stars = drawn["units"]!.AsArray().Select(unit => (int)Data.Units[(string)unit!["unitDefinitionId"]!].Stars).ToList();

            Assert.Equal(pack.Amount, stars.Count);
            Assert.All(stars, count => Assert.InRange(count, pack.MinStar, pack.MaxStar));
            // The guarantee is a minimum. With a FixedStar of 3 and a FixedAmount of 1, say, stars
            // of 1, 2, 3, 1 and 2 would pass, and so would two threes.
            Assert.True(stars.Count(count => count >= pack.FixedStar) >= pack.FixedAmount);
        }
    }

    [Fact]
    public void Every_shop_offer_costs_and_gives_what_it_says()
    {
        Player.Enrich();
        foreach (var shop in new[] { "Store", "SpecialOffer", "PvPShop" })
        {
            foreach (var offer in Data.StoreItems[shop])
            {
                // Read anew for each offer, because the same player buys them all and the balances
                // run on.
                var before = (Player.Gems, Player.Coins, Medals: (int)At("property.medals"), Held: Count(offer.Value));
                Player.Do(
                    "buy_items", $"{{'shop':'{shop}','items':[{{'value':'{offer.Value}','contentAmount':{offer.Amount},'amount':1}}]}}");

                // A loot table gives what is drawn from it and is not itself held afterwards, so
                // the count under the offer's own name must not rise.
                var gained = offer.Type == "LootTable" ? 0 : offer.Amount;
                // Comparing all three currencies together also catches an offer that takes a price
                // in one it doesn't name.
                Assert.Equal(
                    (before.Gems - offer.HC, before.Coins - offer.SC, before.Medals - offer.Medals, before.Held + gained),
                    (Player.Gems, Player.Coins, (int)At("property.medals"), Count(offer.Value)));
            }
        }
    }

    [Fact]
    public void A_stamina_upgrade_raises_the_maximum()
    {
        Player.Enrich();
        // The old maximum is read after Enrich and before the unlock, so the difference is the
        // work of this one step.
        var (step, oldMax) = (Data.Upgrades["Stamina"][0], (int)At("property.staminaMax"));
        Player.Do("unlock_upgrade", $"{{'upgradeTree':'Stamina','upgradeId':'{step.Id}'}}");
        Assert.Equal(oldMax + int.Parse(step.Value), (int)At("property.staminaMax"));
    }

    [Fact]
    public void A_purchase_is_credited_once_and_a_forged_one_never()
    {
        var other = Server.NewPlayer();
        var forged = WireClient.Purchase("android_1", "second");
        // The product is changed after the purchase was built, so the data no longer agrees with
        // its signature. Its token differs from the other purchase, so it can't be refused as a
        // mere repeat.
        forged["purchaseData"] = ((string)forged["purchaseData"]!).Replace("android_1", "android_5");

        var reply = Player.Send(WireClient.Purchase("android_1", "first"), WireClient.Purchase("android_1", "first"), forged);
        other.Send(WireClient.Purchase("android_1", "first"));

        // The repeat is answered as a success, yet it adds nothing: 60 gems become 140 once. The
        // other player sends the same receipt and stays at 60.
        Assert.Equal([false, false, true], reply["reactions"]!.AsArray().Select(reaction => IsRefusal(reaction!["detail"]!)));
        Assert.Equal((140, 60), (Player.Gems, other.Gems));
    }

    [Fact]
    public void A_unit_trains_to_its_cap_then_is_promoted_and_evolves_in_place()
    {
        const string potions = "{'runeIds':['Strong_XP_Potion'],'counts':[20],'unitId':'1'}";
        Player.Enrich();

        // Twenty potions are more than the level needs, so the unit stops at its cap of 10, where
        // it can be promoted.
        Player.Do("apply_rune", potions);
        Assert.Equal(10, (int)Unit("1")["level"]!);
        Player.Do("promote_unit", "{'unitId':'1'}");
        Assert.Equal((10, 2), ((int)Unit("1")["level"]!, (int)Unit("1")["tier"]!));
        Assert.True((int)Unit("1")["xp"]! < Data.Utils.ScaleXp(1, 10));

        Player.Do("apply_rune", potions);
        // After one promotion the way on is evolution, so a second one is refused even at the cap.
        Assert.True(IsRefusal(Player.Try("promote_unit", "{'unitId':'1'}")));
        // Counted before the rune is applied. The same count after the evolution, with no perks
        // left on the unit, shows that the rune came back to the player.
        var runes = Count("Rune_Prepared");
        Player.Do("apply_rune", "{'runeIds':['Rune_Prepared'],'counts':[1],'unitId':'1'}");
        Player.Do("evolve_unit", "{'unitId':'1'}");
        Assert.Equal(("Peasant2", 20), ((string?)Unit("1")["typeId"], (int)Unit("1")["level"]!));
        Assert.Equal((0, runes), (Unit("1")["perks"]!.AsArray().Count, Count("Rune_Prepared")));
    }

    [Fact]
    public void Only_an_evolution_takes_a_team_over_its_star_limit_and_then_nobody_joins()
    {
        Player.Enrich();
        // The giant is one star short of the limit, so a one-star unit beside it fills the team
        // exactly. A further one-star unit goes over by one and is refused.
        var (giant, other) = (Owned(Data.Globals.BaseAmountOfStarsInMission - 1).First(), Owned(stars: 1).Last());
        Assert.True(IsRefusal(Player.Try("update_team", Team("1", giant, other))));
        Player.Do("update_team", Team("1", giant));

        // Both steps need the unit at its level cap, so the potions are given again before each.
        foreach (var step in new[] { "promote_unit", "evolve_unit" })
        {
            Player.Do("apply_rune", "{'runeIds':['Strong_XP_Potion'],'counts':[20],'unitId':'1'}");
            Player.Do(step, "{'unitId':'1'}");
        }

        // The evolved unit has put the team over its limit. The same members may still change
        // places, but the next line shows that no one can be added.
        Player.Do("update_team", Team(giant, "1"));
        Assert.True(IsRefusal(Player.Try("update_team", Team(giant, "1", other))));
    }

    [Fact]
    public void Runes_need_a_free_slot_and_the_hammer_frees_one()
    {
        JsonNode Apply(string item) => Player.Try("apply_rune", $"{{'runeIds':['{item}'],'counts':[1],'unitId':'1'}}");
        Player.Enrich();

        // In order: the hammer finds no rune to remove, Quick takes the slot, Scholar finds it
        // full, the hammer frees it, and Scholar goes in.
        string[] items = ["Wooden_Hammer", "Rune_Quick", "Rune_Scholar", "Wooden_Hammer", "Rune_Scholar"];
        // Each Apply changes the unit, so ToList runs the sequence just once, before the
        // comparison walks through it.
        Assert.Equal([true, false, true, false, false], items.Select(item => IsRefusal(Apply(item))).ToList());
        Assert.Equal("""["Scholar"]""", Unit("1")["perks"]!.ToJsonString());
    }

    [Fact]
    public void Selling_the_spare_unit_gives_the_tutorial_its_coins_and_potion()
    {
        // Makes the unit to be sold both first on the team and, with the next call, champion. The
        // sale has to repair both.
        Player.Do("update_team", "{'teams':[['2','1']]}");
        Player.Do("select_champion_unit", "{'unitId':'2'}");

        var sale = Player.Do("sell_units", "{'unitIds':['2']}");

        Assert.True((int)sale["SC"]! > 0);
        Assert.Equal(200 + (int)sale["SC"]!, Player.Coins);
        // Accepts the kinds from XP up to but not including Rune, so the check depends on the
        // order of the enum's members.
        Assert.Contains(
            sale["Items"]!.AsObject(), item => Data.Items[item.Key].UseType is >= UseableItemTypes.XP and < UseableItemTypes.Rune);
        // The sold unit is gone from the team and the champion's place has passed to the unit that
        // is left.
        Assert.Equal(("""[["1"]]""", "1"), (At("units.teams").ToJsonString(), (string?)At("units.championId")));
    }

    [Fact]
    public void Honest_mistakes_are_answered_and_not_refused()
    {
        string Redeem(string code) => (string)Player.Do("consume_promo_code", $"{{'code':'{code}'}}")["Result"]!;

        // The calls run from left to right. Space and case don't matter in a code, so the last one
        // repeats the second and finds it used up.
        Assert.Equal(["Invalid", "Valid", "UsedUp"], [Redeem(""), Redeem(" welcome"), Redeem("WELCOME")]);
        Assert.NotEqual("OK", (string?)Player.Do("update_profile", "{'userNick':'9 lives'}")["userNick"]);
        Assert.Null(Player.Do("friend_request", "{'userId':'nobody'}")["userId"]);
        Player.Do("refill_stamina", "{'pvp':false}");
        // 60 gems and 50 from the promo code make 110, so the refill just before took none.
        Assert.Equal(110, Player.Gems);
    }
}
