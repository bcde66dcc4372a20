/*
 * Pins the JSON exchanged with the game server in both directions. Outgoing, every case makes a
 * call on one shared LinkRig, lets the link run until a batch goes out, and compares the actions
 * of that batch with a literal. Incoming, a row of attribute data supplies a request type and a
 * reply fragment, and the response built by that request is turned back into JSON and probed by
 * path. The literals use lax JSON with bare names and single quotes, and most are fragments whose
 * outer braces are added where they are parsed.
 */
using App.Battle;
using App.Data;
using App.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tests.Net;

public sealed class WireFormTests
{
    /// <summary>
    /// Holds the members of a profile without outer braces, so that a row can put its own id and
    /// nick in front of them. It has to be a const because it is interpolated into attribute
    /// arguments, which must be compile-time constants.
    /// </summary>
    private const string Profile = "champion:{level:2, prototypeId:'Wall1', equippedPerks:[]}, level:4, trophies:30, team:[]";

    /// <summary>
    /// Covers the outgoing direction. Each case pairs a call with the full list of actions it must
    /// put into one batch, in order. GetPvpCandidates, for example, must send get_season_state
    /// ahead of get_pvp_candidates, and FriendConfirm must delete inbox message 7 before it
    /// confirms the friend.
    /// </summary>
    [Fact]
    public void Every_action_is_written_in_its_wire_form()
    {
        using var link = new LinkRig();
        // The same two counts are expected in two shapes: parallel arrays for apply_rune (runeIds
        // ['a','b'] beside counts [2,3]) and a list of key and value pairs for sell_items and
        // spriteOptions.
        var counts = new Dictionary<string, int> { ["a"] = 2, ["b"] = 3 };
        // Enums travel as numbers, so Item must arrive as eventType 4 and Enemy as side 1. The
        // battleKey in the expected text is not set here, yet it must be sent along with the
        // record.
        var record = new MissionRecordData { Events = [new(1500, 30, MissionRecordEventTypes.Item, CombatSide.Enemy, "Hurricane")] };
        const string Record = "record:{events:[{time:1500, entity:30, eventType:4, side:1, value:'Hurricane'}]}, battleKey:'localWorld'";
        var order = new ShopItemList("Store");
        // The two amounts differ so that a mix-up would show: 5 is the content of one item and
        // must become contentAmount, while 2 is how many are bought and must become amount.
        order.Add(new StoreItem { Value = "v", Amount = 5 }, 2);
        // Puts a request straight on the session's queue instead of going through INetActions. The
        // last cases use it for requests they build themselves.
        void Send(ActionRequest request) => link.Session.Queue.AcceptRequest<ActionResponse>(request, null, wait: false);

        (Action<INetActions> Call, string Wire)[] cases =
        [
            (to => to.AbandonProfile(null), "{type:'abandon_profile'}"),
            (to => to.ApplyCheat(true, false, null), "{type:'apply_cheat', unlockInbox:false, unlockContent:true, testMissionParty:null}"),
            (to => to.ApplyRunes(counts, "u", null), "{type:'apply_rune', runeIds:['a','b'], counts:[2,3], unitId:'u'}"),
            (to => to.ApplyVial("v", null), "{type:'apply_vial', vialId:'v'}"),
            (to => to.BuyCoins(3, null), "{type:'buy_coins', amount:3}"),
            (to => to.BuyItems(order, null), "{type:'buy_items', items:[{value:'v', contentAmount:5, amount:2}], shop:'Store'}"),
            (to => to.BuyShopChest("t", 2, null), "{type:'buy_shop_chest', tableId:'t', amount:2}"),
            (to => to.ClaimQuestReward("q", null), "{type:'claim_quest_reward', questId:'q'}"),
            (to => to.ConsumePromoCode("c", null), "{type:'consume_promo_code', code:'c'}"),
            (to => to.ConsumeUnit("u", ["f"], null), "{type:'consume_units', leveledUnitId:'u', consumedUnitIds:['f']}"),
            (to => to.CraftItem("i", null), "{type:'craft_item', itemId:'i'}"),
            (to => to.UnlockUnit("t", null), "{type:'craft_unit', unitTypeId:'t'}"),
            (to => to.DeleteInboxMessages([1, 2], null), "{type:'inbox', deleteIds:[1,2]}"),
            (to => to.DoMissionWithTicket("m", 3, null), "{type:'do_mission', levelId:'m', count:3}"),
            (to => to.EvolveUnit("u", null), "{type:'evolve_unit', unitId:'u'}"),
            (to => to.FacebookLogin("a", "t", true, null), "{type:'facebook_login', accountId:'a', accessToken:'t', overwrite:'True'}"),
            (to => to.FacebookLogin("a", "t", null),
                "{type:'facebook_login', accountId:'a', accessToken:'t', overwrite:''}, {type:'add_facebook_friends', accessToken:'t'}"),
            (to => to.FinishMission("m", record, null), $"{{type:'finish_mission', levelId:'m', {Record}}}"),
            (to => to.FinishPvpMission("e", 5_000_000_000, true, record, null),
                $"{{type:'finish_pvp_mission', win:true, enemyId:'e', pvpMissionId:5000000000, {Record}}}"),
            (to => to.FriendConfirm("f", 7, null, true),
                "{type:'inbox', deleteIds:[7]}, {type:'friend_confirm', userId:'f', accepted:true}"),
            (to => to.RefreshFriendHelp("f", null), "{type:'friend_refresh_help', friendId:'f'}"),
            (to => to.FriendRemove("f", null), "{type:'friend_remove', userId:'f'}"),
            (to => to.FriendRequest("f", null), "{type:'friend_request', userId:'f'}"),
            (to => to.GetFriendCandidates(null), "{type:'get_friend_candidates'}"),
            (to => to.GetLeaderboard(LeaderboardTypes.Friends, null), "{type:'get_leaderboard', leaderboard:2}"),
            (to => to.GetPvpCandidates(3, true, null), "{type:'get_season_state'}, {type:'get_pvp_candidates', amount:3, refresh:true}"),
            (to => to.PickUpPickable(4, 7, null), "{type:'inbox', deleteIds:[7]}, {type:'pick_up_pickable', instanceId:4}"),
            (to => to.PromoteUnit("u", null), "{type:'promote_unit', unitId:'u'}"),
            (to => to.Purchase("p", "d", "v", "9", "EUR", null),
                "{type:'purchase', platform:'p', purchaseData:'d', validationData:'v', priceInMicropennies:'9', currencyCode:'EUR'}"),
            (to => to.RefillStaminaPve(null), "{type:'refill_stamina', pvp:false}"),
            (to => to.RefillStaminaPvp(null), "{type:'refill_stamina', pvp:true}"),
            (to => to.RegisterForNotifications("p", "t", null), "{type:'register_for_notifications', platform:'p', deviceToken:'t'}"),
            (to => to.SelectChampionUnit("u", null), "{type:'select_champion_unit', unitId:'u'}"),
            (to => to.SelectCombatSkill("s", null), "{type:'select_combat_skill', skillId:'s'}"),
            (to => to.SellItems(counts, null), "{type:'sell_items', items:[{key:'a', value:2}, {key:'b', value:3}]}"),
            (to => to.SellUnits(["u"], null), "{type:'sell_units', unitIds:['u']}"),
            (to => to.SpinWheel(null), "{type:'spin_wheel'}"),
            (to => to.StartMission("m", "f", ["c"], null),
                "{type:'start_mission', levelId:'m', teamIndex:0, friendId:'f', consumables:['c']}"),
            (to => to.StartPvpMission("e", null, [], null),
                "{type:'start_pvp_mission', enemyId:'e', teamIndex:0, friendId:null, consumables:[]}"),
            (to => to.SummonUnits("s", true, null), "{type:'summon_units', summonId:'s', payWithHC:true}"),
            (to => to.UnlockUpgrade("HP1", "HP", null), "{type:'unlock_upgrade', upgradeTree:'HP', upgradeId:'HP1'}"),
            (to => to.UpdateTeam([["u"]], null), "{type:'update_team', teams:[['u']]}"),
            (to => to.UpdateUserAvatar("Zoë", counts, null),
                "{type:'update_profile', userNick:'Zoë', userId:null, spriteOptions:[{key:'a', value:2}, {key:'b', value:3}]}"),
            (_ => Send(new EmptyRequest()), "{type:'empty'}"),
            (_ => Send(new RefreshRequest()), "{type:'refresh'}"),
            (_ => Send(new GetExperimentsRequest { Experiments = ["e"] }), "{type:'get_experiments', experiments:['e']}"),
            (_ => Send(new UserInfoRequest()), "{type:'user_info', clientVersion:'0.8.0', clientBundleCode:'10', test:true}"),
        ];

        // The cases share one link, so each runs on the session state that the earlier ones left
        // behind.
        foreach (var (call, wire) in cases)
        {
            // Taken before the call, because a rise above this count is the only sign that the
            // call's batch has gone out.
            var sentBefore = link.Batches.Count;
            call(link.Actions);
            link.Run(3);
            // A batch may need longer than the first three steps, so the link runs one step at a
            // time until one appears, for at most 30 more. The limit turns a call that sends
            // nothing into a failure instead of an endless loop.
            for (var extra = 0; link.Batches.Count == sentBefore && extra < 30; extra++)
                link.Run(1);

            // Only the newest batch is examined, so a call that causes two actions must send both
            // together. Were nothing sent, this would still be the batch of the previous case,
            // which has a different wire form.
            var sent = link.Batches[^1]["actions"]!;
            // Does two jobs: it asserts that every action carries an id, and it strips that id,
            // which the literals leave out. It must therefore run before the comparison.
            Assert.All(sent, action => Assert.True(((JObject)action).Remove("id")));
            // DeepEquals ignores the order of properties but not the order of array elements or
            // the type of a value. That is why overwrite:'True' demands a string, whereas win:true
            // demands a boolean.
            Assert.True(JToken.DeepEquals(JArray.Parse($"[{wire}]"), sent), $"Expected {wire}, sent {sent.ToString(Formatting.None)}");
        }

        // The types of a batch are joined by '+', so they are split before counting. The cases
        // above name 47 different types, with repeats such as inbox and refill_stamina counted
        // once. A new action type needs its own case and a higher number here.
        Assert.Equal(47, link.BatchTypes.SelectMany(types => types.Split('+')).Distinct().Count());
    }

    /// <summary>
    /// Covers the incoming direction. Keys in the expected text are paths into the response, quoted
    /// when they contain dots or brackets. Rows also pin defaults and derived values: an empty
    /// promo code reply gives Result 1 and an empty Units, and a friend without a nick is named by
    /// its id. Leaderboard records with trophies 5, 9 and 5 come out as b, a, c, so the highest
    /// leads and equals keep their order.
    /// </summary>
    [Theory]
    [InlineData(typeof(BuyShopChestRequest), "Items:[{id:'a', count:2}]", "Items:[{ItemId:'a', Amount:2}]")]
    [InlineData(typeof(ConsumePromoCodeRequest), "", "Result:1, Units:{}, SC:0")]
    [InlineData(typeof(ConsumePromoCodeRequest), "Result:'Valid', Items:{a:1}, HC:3", "Result:2, Items:{a:1}, HC:3")]
    [InlineData(typeof(ConsumeUnitsRequest), "previousLevel:1, previousXp:2, totalXp:3, gainedPerks:[]", "PreviousXp:2, TotalXp:3")]
    [InlineData(typeof(CraftUnitRequest), "unitId:'7', unitDefinitionId:'d'", "UnitId:'7', UnitDefinitionId:'d'")]
    [InlineData(typeof(FacebookLoginRequest), "useKey:'k', lastResponseKey:4", "UseKey:'k', LastResponseKey:4, NeedsDecision:false")]
    [InlineData(typeof(FinishMissionRequest), "unitsUsed:['1'], sc:5", "UnitsUsed:['1'], ItemDrops:{}, SC:0")]
    [InlineData(
        typeof(DoMissionRequest),
        "unitsUsed:[], lootedItems:{a:1}, unitXp:2, userXp:3, rating:7, sc:5, chestType:'Golden'",
        "ItemDrops:{a:1}, UnitXp:2, UserXp:3, Rating:7, SC:5, ChestType:'Golden'")]
    [InlineData(typeof(FinishPvpMissionRequest), "unitsUsed:[], medals:2", "Medals:0")]
    [InlineData(typeof(FinishPvpMissionRequest), "unitsUsed:[], trophies:-4, medals:2, unitXp:1, userXp:3", "Trophies:-4, UserXp:3")]
    [InlineData(typeof(FriendRequestRequest), "", "UserId:''")]
    [InlineData(typeof(GetExperimentsRequest), "experiments:{a:true}", "Experiments:{a:true}")]
    [InlineData(typeof(GetFriendCandidatesRequest), $"friends:[{{id:'f', nick:null, {Profile}}}]", "'Candidates[0].Name':'f'")]
    [InlineData(typeof(GetPvpCandidatesRequest), $"candidates:[{{id:'f', {Profile}}}]", "'Candidates[0].LastKnownInitialTrophies':30")]
    [InlineData(
        typeof(GetLeaderboardRequest),
        "records:[{id:'a', level:1, trophies:5}, {id:'b', level:1, trophies:9}, {id:'c', level:1, trophies:5}]",
        "'Records[0].InitialTrophies':9, 'Records[1].Id':'a', 'Records[2].Id':'c'")]
    [InlineData(typeof(SellUnitsRequest), "SC:4, Items:{a:1}", "SC:4, Items:{a:1}")]
    [InlineData(typeof(SpinWheelRequest), "index:2, reward:{hard:3}", "Index:2, 'Reward.Hard':3")]
    [InlineData(
        typeof(StartPvpMissionRequest),
        "missionTemplate:'m', pvpMissionId:5000000000, seed:1",
        "MissionTemplate:'m', PvpMissionId:5000000000, EnemyConsumables:['DeepFreeze', 'HandOfAffliction']")]
    [InlineData(typeof(SummonUnitsRequest), "units:[{unitId:'7', unitDefinitionId:'d'}]", "Units:[{UnitId:'7', UnitDefinitionId:'d'}]")]
    [InlineData(typeof(UpdateUserAvatarRequest), "userNick:'TAKEN'", "NickRejected:true")]
    [InlineData(typeof(UpdateUserAvatarRequest), "", "NickRejected:false")]
    public void A_detail_is_read_into_its_response(Type request, string detail, string expected)
    {
        // The request type is created through its parameterless constructor and picks the response
        // class itself. With an empty detail the text becomes {status:'ok', }, so the reader has
        // to accept a trailing comma.
        var response = ((ActionRequest)Activator.CreateInstance(request)!).CreateResponse(WireReader.Parse($"{{status:'ok', {detail}}}"));

        Assert.True(response.Success(), response.Message);
        var read = JObject.FromObject(response);
        // Only the listed paths are checked, and by their text, so a number and a string with the
        // same digits count as equal. Objects and arrays compare as whole printed JSON, which
        // makes their property order matter. A path that the response lacks gives null and fails.
        foreach (var (path, value) in JObject.Parse($"{{{expected}}}"))
            Assert.Equal(value!.ToString(), read.SelectToken(path)?.ToString());
    }
}
