/*
 * Fuzzes a server in this process and looks for faults and negative balances. Trial builds batches
 * from valid sample actions, has MutatedBatch spoil one value in each, and posts them under a
 * correct signature. It adopts each reply, so that the client's keys, counter and profile keep up
 * with the server, and then checks the status and the profile's balances. The clock, the client
 * and the random source are shared by the whole trial, and batches go out one at a time, so their
 * order matters.
 */
using System.Text.Json.Nodes;
using Engine.Timing;

namespace Tools.Bench;

/// <summary>Sends correctly signed batches whose members, or whose text, were mutated at random.</summary>
public sealed class ServerFuzzBenchmark : IBenchmark
{
    /// <summary>
    /// The first account gets 249 batches, because the change comes before the 250th is built;
    /// later ones get up to 250.
    /// </summary>
    private const int BatchesPerAccount = 250;

    /// <summary>
    /// The single quotes stay until WireClient.Action turns them into double ones, after this text
    /// has been put into the members of a sample.
    /// </summary>
    private const string Record =
        "{'events':[{'time':5,'eventType':0,'side':0,'value':'Peasant1'},{'time':9,'eventType':0,'side':0},"
        + "{'time':90,'eventType':2,'side':1}]}";

    /// <summary>
    /// Built once and shared by all trials, so nothing may change these objects; MutatedBatch works
    /// on a parsed copy. A type can be listed more than once, with members that ask for different
    /// things.
    /// </summary>
    private static readonly JsonObject[] Samples =
    [
        WireClient.Purchase("android_monthly", "token"),
        .. new (string Type, string Members)[]
        {
            ("add_facebook_friends", "{'accessToken':'practice:a'}"),
            ("apply_cheat", "{'unlockContent':false,'unlockInbox':true,'testMissionParty':'ep01_main01'}"),
            ("apply_rune", "{'runeIds':['Strong_XP_Potion','Rune_Quick'],'counts':[2,1],'unitId':'1'}"),
            ("apply_rune", "{'runeIds':['Wooden_Hammer'],'counts':[1],'unitId':'1'}"),
            ("apply_vial", "{'vialId':'XP_Booster'}"),
            ("buy_coins", "{'amount':500}"),
            ("buy_items", "{'shop':'Store','items':[{'value':'Ticket','contentAmount':5,'amount':2}]}"),
            ("buy_shop_chest", "{'tableId':'ChestShop_PremiumChest','amount':10}"),
            ("claim_quest_reward", "{'questId':'Daily_Wins'}"),
            ("consume_promo_code", "{'code':'grandpa'}"),
            ("consume_units", "{'leveledUnitId':'1','consumedUnitIds':['5','6']}"),
            ("craft_item", "{'itemId':'Iron_Ingot'}"),
            ("craft_unit", "{'unitTypeId':'Peasant1'}"),
            ("do_mission", "{'levelId':'ep01_main02','count':5}"),
            ("evolve_unit", "{'unitId':'1'}"),
            ("facebook_login", "{'accountId':'a','accessToken':'practice:a','overwrite':'True'}"),
            ("finish_mission", $"{{'levelId':'ep01_main01','record':{Record}}}"),
            ("finish_pvp_mission", $"{{'win':true,'enemyId':'90000001','pvpMissionId':0,'record':{Record}}}"),
            ("friend_confirm", "{'userId':'90000003','accepted':true}"),
            ("friend_refresh_help", "{'friendId':'npc_guide'}"),
            ("friend_remove", "{'userId':'90000002'}"),
            ("friend_request", "{'userId':'90000002'}"),
            ("get_experiments", "{'experiments':['a','a']}"),
            ("get_friend_candidates", "{}"),
            ("get_leaderboard", "{'leaderboard':1}"),
            ("get_pvp_candidates", "{'amount':10,'refresh':true}"),
            ("inbox", "{'deleteIds':[1,2]}"),
            ("pick_up_pickable", "{'instanceId':1}"),
            ("promote_unit", "{'unitId':'1'}"),
            ("refill_stamina", "{'pvp':false}"),
            ("select_champion_unit", "{'unitId':'2'}"),
            ("select_combat_skill", "{'skillId':'Lightning'}"),
            ("sell_items", "{'items':[{'key':'Ticket','value':7}]}"),
            ("sell_units", "{'unitIds':['2','3']}"),
            ("spin_wheel", "{}"),
            ("start_mission", "{'levelId':'ep01_main01','friendId':'npc_guide','consumables':['DeepFreeze']}"),
            ("start_mission", "{'levelId':'ep01_main01'}"),
            ("start_pvp_mission", "{'enemyId':'90000001','friendId':'','consumables':[]}"),
            ("summon_units", "{'summonId':'Clouded_Summoning_Orb','payWithHC':false}"),
            ("summon_units", "{'summonId':'Infused_Summoning_Orb5','payWithHC':true}"),
            ("unlock_upgrade", "{'upgradeTree':'BonusEnergy','upgradeId':'BonusEnergy1'}"),
            ("update_profile", "{'userNick':'Fuzz','spriteOptions':[{'key':'Hair','value':1}]}"),
            ("update_team", "{'teams':[['1','2']]}"),
            ("user_info", "{}"),
        }.Select(sample => WireClient.Action(sample.Type, sample.Members)),
    ];

    /// <summary>
    /// Each entry is JSON text and is parsed when it is used, so a string carries its own quotes.
    /// Among them are the limits of 32 and 64 bits, a number too large for either, and wrong kinds
    /// of value such as a list where a name belongs.
    /// </summary>
    private static readonly string[] Oddities =
    [
        "null", "true", "0", "1", "2", "-1", "99", "1.5", "1e40", "2147483647", "-2147483648", "9223372036854775807",
        "[]", "[null]", "[[]]", "[\"1\",\"1\"]", "{}", "\"\"", "\"1\"", "\"2\"", "\"Ticket\"", "\"pvp_01\"", "\"ep03_hell10\"",
        "\"'; DROP TABLE players; --\"", "\"\\u0000\"", "\"LONE\"", "\"abandon_profile\"",
    ];

    public string Name => "server-fuzz";

    /// <summary>The number of actions that were accepted, and every fault or negative balance that was seen.</summary>
    public static (int Accepted, List<string> Problems) Trial(int batches, int seed)
    {
        // The server runs on this clock, so the accounts' time starts at the same moment in each
        // trial, whatever the machine's date.
        var clock = new ManualClock(new DateTimeOffset(2030, 1, 1, 0, 0, 0, TimeSpan.Zero));
        using var server = new TrialServer(clock);
        var random = new Random(seed);
        var problems = new List<string>();
        var accepted = 0;
        var client = server.NewPlayer().Enrich();
        for (var sent = 1; sent <= batches; sent++)
        {
            // A coin toss decides whether the next account is a bare one or one that owns
            // everything.
            if (sent % BatchesPerAccount == 0)
                client = random.Next(2) == 0 ? server.NewPlayer() : server.NewPlayer().Enrich();
            // Between 0 and 119 minutes pass before a batch, so 10,000 batches cover about 413
            // days of the server's time.
            clock.Advance(TimeSpan.FromMinutes(random.Next(120)));

            var data = MutatedBatch(client, random);
            var (status, reply) = client.Post(data).GetAwaiter().GetResult();
            // An empty body gives no reply, and the client then keeps its counter and keys for the
            // next batch.
            if (reply is not null)
                client.Adopt(reply);
            // A reply without reactions adds nothing; otherwise each reaction is judged by itself,
            // so one batch can add several.
            accepted += reply?["reactions"]?.AsArray().Count(reaction => (string?)reaction!["detail"]!["status"] == "OK") ?? 0;
            // The profile is the one last adopted, so a balance that stays negative is reported
            // again after each further batch. The report holds the text as it was sent, and the
            // oldest fault in the queue if there is one.
            if (status is not (200 or 900 or 901) || Leaves(client.Profile["property"]).Any(IsNegative))
                problems.Add($"{status} {(server.Faults.TryDequeue(out var fault) ? fault : null)} after {data}");
        }
        return (accepted, problems);
    }

    public bool Run(TextWriter output)
    {
        const int batches = 10_000;
        // The fixed seed repeats the same choice of samples and mutations from run to run.
        var (accepted, problems) = Trial(batches, seed: 1);
        output.WriteLine($"   {batches} mutated batches, {accepted} actions accepted, {problems.Count} faults or negative balances");
        foreach (var problem in problems.Take(5))
            output.WriteLine($"   {problem}");
        return problems.Count == 0;
    }

    /// <summary>
    /// A leaf counts only if it can be read as a whole 64-bit number: -1 does, while text, true and
    /// 1.5 give false.
    /// </summary>
    private static bool IsNegative(JsonNode leaf) => leaf.AsValue().TryGetValue(out long number) && number < 0;

    private static IEnumerable<JsonNode> Leaves(JsonNode? root) => Descendants(root).Where(node => node is JsonValue);

    /// <summary>
    /// Parents come before their children, and the root itself is left out. For {"a":[1]} the
    /// result is the list, then the 1. Each node returned therefore has a parent, which ReplaceWith
    /// needs.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode? root)
    {
        // A plain value has no children, which ends the recursion; JSON nulls are dropped by
        // OfType below.
        var children = root is JsonObject members ? members.Select(member => member.Value) : root as JsonArray ?? [];
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }

    private static string MutatedBatch(WireClient client, Random random)
    {
        // Takes one to five samples, possibly the same one twice. Writing the batch out and
        // parsing it again gives nodes of its own, which can be changed without touching Samples.
        var batch = JsonNode.Parse(client.Batch(random.GetItems(Samples, random.Next(1, 6))))!;
        // One batch in twenty may be hit anywhere, its key, session key or counter included; in
        // the others the damage stays within the actions. The list is complete before anything is
        // replaced, so the walk never meets a changed tree.
        var targets = Descendants(random.Next(20) == 0 ? batch : batch["actions"]).ToList();
        targets[random.Next(targets.Count)].ReplaceWith(JsonNode.Parse(Oddities[random.Next(Oddities.Length)]));

        // Half of a surrogate pair is valid JSON, but no writer lets it through.
        var text = batch.ToJsonString().Replace("LONE", @"\ud800");
        // One text in twenty loses a character and may no longer be JSON. Post signs the text
        // after this, so the signature still matches.
        return random.Next(20) == 0 ? text.Remove(random.Next(text.Length), 1) : text;
    }
}
