/*
 * Maps the type name of an incoming action to the class that carries it out and to the detail that
 * its refusal starts from. Order.Read calls Read to turn a JSON element into an action, and
 * BatchRunner later runs that action or builds its refusal on BlankDetail. The table is filled
 * once and only read afterwards, so both lookups share it without locking.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Server;

/// <summary>Every action the server answers, by its name on the wire.</summary>
internal static class ActionCatalog
{
    private const string NoUnitsUsed = """{"unitsUsed":[]}""";

    /// <summary>
    /// Names match by exact case. Several may share a class, as with Acknowledge, but a name mapped
    /// to UserInfo makes its batch a login, since Batch.IsLogin tests the class. A blank is parsed
    /// only when a refusal needs it, so malformed JSON here goes unnoticed until then.
    /// </summary>
    private static readonly Dictionary<string, Entry> Entries = new()
    {
        ["abandon_profile"] = Of<AbandonProfile>(),
        ["add_facebook_friends"] = Of<AddFacebookFriends>(),
        ["apply_cheat"] = Of<ApplyCheat>(),
        ["apply_rune"] = Of<ApplyRune>(),
        ["apply_vial"] = Of<ApplyVial>(),
        ["buy_coins"] = Of<BuyCoins>(),
        ["buy_items"] = Of<BuyItems>(),
        ["buy_shop_chest"] = Of<BuyShopChest>("""{"Items":[]}"""),
        ["claim_quest_reward"] = Of<ClaimQuestReward>(),
        ["consume_promo_code"] = Of<ConsumePromoCode>(),
        ["consume_units"] = Of<ConsumeUnits>("""{"previousLevel":0,"previousXp":0,"totalXp":0,"gainedPerks":[]}"""),
        ["craft_item"] = Of<CraftItem>(),
        ["craft_unit"] = Of<CraftUnit>(),
        ["do_mission"] = Of<DoMission>(NoUnitsUsed),
        ["empty"] = Of<Acknowledge>(),
        ["evolve_unit"] = Of<EvolveUnit>(),
        ["facebook_login"] = Of<FacebookLogin>(),
        ["finish_mission"] = Of<FinishMission>(NoUnitsUsed),
        ["finish_pvp_mission"] = Of<FinishPvpMission>(NoUnitsUsed),
        ["friend_confirm"] = Of<FriendConfirm>(),
        ["friend_refresh_help"] = Of<FriendRefreshHelp>(),
        ["friend_remove"] = Of<FriendRemove>(),
        ["friend_request"] = Of<FriendRequest>(),
        ["get_experiments"] = Of<GetExperiments>("""{"experiments":{}}"""),
        ["get_friend_candidates"] = Of<GetFriendCandidates>("""{"friends":[]}"""),
        ["get_leaderboard"] = Of<GetLeaderboard>("""{"records":[]}"""),
        ["get_pvp_candidates"] = Of<GetPvpCandidates>("""{"candidates":[]}"""),
        ["get_season_state"] = Of<GetSeasonState>(),
        ["inbox"] = Of<DeleteInboxMessages>(),
        ["pick_up_pickable"] = Of<PickUpPickable>(),
        ["promote_unit"] = Of<PromoteUnit>(),
        ["purchase"] = Of<Purchase>(),
        ["refill_stamina"] = Of<RefillStamina>(),
        ["refresh"] = Of<Acknowledge>(),
        ["register_for_notifications"] = Of<Acknowledge>(),
        ["select_champion_unit"] = Of<SelectChampionUnit>(),
        ["select_combat_skill"] = Of<SelectCombatSkill>(),
        ["sell_items"] = Of<SellItems>(),
        ["sell_units"] = Of<SellUnits>("""{"SC":0,"Items":{}}"""),
        ["spin_wheel"] = Of<SpinWheel>("""{"index":0,"reward":{}}"""),
        ["start_mission"] = Of<StartMission>(),
        ["start_pvp_mission"] = Of<StartPvpMission>("""{"pvpMissionId":0,"seed":0}"""),
        ["summon_units"] = Of<SummonUnits>("""{"units":[]}"""),
        ["unlock_upgrade"] = Of<UnlockUpgrade>(),
        ["update_profile"] = Of<UpdateProfile>(),
        ["update_team"] = Of<UpdateTeam>(),
        ["user_info"] = Of<UserInfo>(),
    };

    /// <summary>
    /// An unknown type gives null, while members that do not fit throw JsonException, which
    /// Order.Read turns into null too; either way only that order is refused, in its own reaction.
    /// </summary>
    public static IAction? Read(string type, JsonElement members) =>
        Entries.TryGetValue(type, out var entry) ? (IAction?)members.Deserialize(entry.Action, Wire.Requests) : null;

    /// <summary>The members that the client reads even from a refusal.</summary>
    public static JsonObject BlankDetail(string type) => JsonNode.Parse(Entries.GetValueOrDefault(type)?.Blank ?? "{}")!.AsObject();

    private static Entry Of<T>(string blank = "{}")
        where T : IAction => new(typeof(T), blank);

    /// <summary>
    /// Blank stays text so that BlankDetail parses a new object each time: callers write status and
    /// message into it, which a shared object would carry into later replies.
    /// </summary>
    private sealed record Entry(Type Action, string Blank);
}
