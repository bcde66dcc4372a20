/*
 * Checks how the server decides whether to trust a batch, whether it is in step, and whether it
 * was answered before. Batch builds a request with the client's present keys and counter, Post
 * sends it without moving the client on, and Adopt takes the keys and counter from a reply.
 * Keeping those steps apart lets a test send the same batch again, late or altered. Send does them
 * together for ordinary play. Coins serve as the witness throughout: a player starts with 200 and
 * each purchase that counts adds 500.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Tools.Bench;

namespace Tests.Hosting;

public sealed class HandshakeTests : ServerTest
{
    private static readonly JsonObject BuyCoins = WireClient.Action("buy_coins", "{'amount':500}");

    [Fact]
    public async Task Batches_that_cannot_be_trusted_or_read_get_their_status()
    {
        // Each post below spoils this batch in a single way, so each status has one cause. It is
        // never sent whole, which is why the coins are still 200 at the end.
        var good = Player.Batch(BuyCoins);
        var huge = Player.Batch([.. Enumerable.Repeat(BuyCoins, 300)]);

        Assert.Equal(903, (await Player.Post(good, signingKey: "another")).Status);
        Assert.Equal(904, (await Player.Post(good, bundleCode: "9")).Status);
        Assert.Equal(900, (await Player.Post(good.Replace(Player.Key, Player.Id))).Status);
        // Covers a body that is empty, null, not an object, cut short, without an action's type,
        // or too large. They share one status.
        foreach (var bad in new[] { "", "null", "[]", good[..^2], good.Replace("\"type\"", "\"kind\""), huge })
            Assert.Equal(901, (await Player.Post(bad)).Status);
        Assert.Equal(200, Player.LogIn().Coins);
    }

    [Fact]
    public async Task A_repeat_gets_the_saved_reply_even_from_a_restarted_server()
    {
        var summon = WireClient.Action("summon_units", "{'summonId':'Glowing_Summoning_Orb','payWithHC':true}");
        // The reply is not adopted, so the client keeps its counter and the next send uses the
        // same request id.
        var (_, first) = await Player.Post(Player.Batch(summon));
        Server.Restart();
        Clock.Advance(TimeSpan.FromMinutes(1));

        // The same action with its members in another order, so the server can't depend on equal
        // text to know a repeat.
        var reordered = WireClient.Action("summon_units", "{'payWithHC':true,'summonId':'Glowing_Summoning_Orb'}");
        var second = await Player.SendAsync(reordered);

        Assert.True(JsonNode.DeepEquals(first!["reactions"], second["reactions"]));
        Assert.True(JsonNode.DeepEquals(first["updates"], second["updates"]));
        // The saved reactions and updates come back unchanged, but the time is that of the repeat,
        // one minute later by the test's clock.
        Assert.Equal("2030-05-01T12:01:00.000Z", (string?)second["time"]);
        Player.LogIn();
        // Two units at the start and one summoned make 3. A second summon would have made 4.
        Assert.Equal(3, At("units.all").AsArray().Count);
    }

    [Fact]
    public async Task A_login_replayed_after_later_batches_changes_nothing_and_brings_its_sender_up_to_date()
    {
        // Written by hand, so that the very same text can be posted again after the player has
        // moved on. It pairs a login with a purchase to show that a replay treats the two
        // differently.
        var login = $$"""
            {"key":"{{Player.Key}}","sessionKey":"{{Player.SessionKey}}","requestId":{{Player.Counter}},"version":null,
             "actions":[{"id":1,"type":"user_info"},{"id":2,"type":"buy_coins","amount":500}]}
            """;
        Player.Adopt((await PostSigned(login)).Reply!);
        var (gems, coins) = (Player.Gems, Player.Coins);
        // Two more batches make the login an old one, not just the latest sent again.
        Player.Do("refresh");
        Player.Do("refresh");

        var (status, replay) = await PostSigned(login);

        Assert.Equal(200, status);
        Assert.Equal(("OK", Player.Counter), ((string?)replay!["responseCode"], (int)replay["responseId"]!));
        // The login is answered afresh and the purchase beside it is refused.
        Assert.Equal([false, true], replay["reactions"]!.AsArray().Select(reaction => IsRefusal(reaction!["detail"]!)));
        var sections = replay["updates"]!["userProfile"]!;
        Assert.Equal((gems, coins), ((int)sections["property"]!["hard"]!, (int)sections["property"]!["soft"]!));
        Assert.NotNull(sections["units"]);
        // The player never adopted the reply to the replay, so this shows that the old message did
        // not put it out of step.
        Player.Do("refresh");
        Assert.Equal((gems, coins), (Player.Gems, Player.Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_device_counts_on_from_the_top_and_no_batch_of_the_count_before_pays_twice(bool loginAtTop)
    {
        // The id is kept with the batch, because the count has to climb back to it later.
        var (low, lowId) = (Player.Batch(BuyCoins), Player.Counter);
        Player.Adopt((await Player.Post(low)).Reply!);
        // A login is let in whatever its counter, so the one after this line takes the server's
        // count almost to the top.
        Player.Counter = int.MaxValue - 1;
        var early = Player.Batch(WireClient.Action("user_info"));
        Player.Adopt((await Player.Post(early)).Reply!);
        var session = Player.SessionKey;
        var top = Player.Batch(loginAtTop ? [WireClient.Action("user_info"), BuyCoins] : [BuyCoins]);

        var (status, reply) = await Player.Post(top);

        Assert.Equal(200, status);
        Player.Adopt(reply!);
        // After int.MaxValue the count goes on from 0. The purchases in the low and the top batch
        // bring 200 coins to 1200.
        Assert.Equal((0, 1200), (Player.Counter, Player.Coins));
        Assert.NotEqual(session, Player.SessionKey);
        // Climbs until the id of the low batch is the one expected next. Its number alone would
        // then let it in, so only the changed session key still marks it as old.
        while (Player.Counter < lowId)
            Player.Do("refresh");
        foreach (var replay in new[] { low, top, early })
            Player.Adopt((await Player.Post(replay)).Reply!);
        Player.LogIn();
        Assert.Equal(1200, Player.Coins);
        Player.Send(BuyCoins);
        Assert.Equal(1700, Player.Coins);
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(2)]
    public void A_boot_gets_in_and_is_in_step_whatever_counter_the_device_kept(int counterError)
    {
        Player.Send(BuyCoins);
        // At -1 the boot carries the id of the purchase just answered, so the server must neither
        // send that saved reply again nor pay again.
        Player.Counter += counterError;

        // The login stands second of three, so it has to be found by its type and not by its place
        // in the batch.
        var boot = Player.Send(
            WireClient.Action("get_experiments", "{'experiments':['daily_supplies']}"),
            WireClient.Action("user_info"),
            WireClient.Action("get_season_state"));

        Assert.Equal("OK", (string?)boot["responseCode"]);
        Assert.All(boot["reactions"]!.AsArray(), reaction => Assert.False(IsRefusal(reaction!["detail"]!)));
        Assert.Equal(700, Player.Coins);
        Player.Send(BuyCoins);
        Assert.Equal(1200, Player.Coins);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_client_out_of_step_is_sent_to_the_start_and_its_next_boot_succeeds(int counterError, bool wrongSessionKey)
    {
        // At -1 the id was already answered, but for different actions, so the batch is no repeat.
        // At 0 the counter is right and the session key alone is wrong.
        Player.Counter += counterError;
        Player.SessionKey = wrongSessionKey ? "stale" : Player.SessionKey;

        Assert.Equal("START", (string?)Player.Send(BuyCoins)["responseCode"]);

        // Still 200 coins, so the batch that was sent back to the start bought nothing.
        Assert.Equal(200, Player.LogIn().Coins);
        Player.Send(BuyCoins);
        Assert.Equal(700, Player.Coins);
    }

    [Fact]
    public void A_device_that_lost_its_keys_gets_new_ones_for_the_player_seen_last_and_the_old_device_plays_on()
    {
        // Created after Player, so that the newest account and the one seen last are not the same.
        // The clock then moves on before Player sends.
        var newer = Server.NewPlayer();
        Clock.Advance(TimeSpan.FromMinutes(5));
        Player.Send(BuyCoins);

        var keys = Server.IssueKeysToLastPlayer()!;
        var device = new WireClient(Server.Address) { Key = keys.Key, SessionKey = keys.SessionKey, Counter = keys.NextRequestId };

        Assert.Equal((Player.Id, 700), (device.LogIn().Id, device.Coins));
        Assert.NotEqual(newer.Id, device.Id);
        // The old device goes on with the keys it had: 700 coins become 1200.
        Player.Send(BuyCoins);
        Assert.Equal(1200, Player.Coins);
    }

    [Fact]
    public void A_reset_client_gets_a_fresh_account_whatever_else_it_sends()
    {
        var (oldId, oldKey) = (Player.Id, Player.Key);
        // Only the key is replaced. The old session key and counter still go with the login and
        // must not matter.
        Player.Key = "new";

        Player.LogIn().Do("refresh");

        Assert.NotEqual(oldId, Player.Id);
        Assert.DoesNotContain(Player.Key, new[] { "new", oldKey, Player.Id });
    }

    [Fact]
    public void A_reply_carries_only_the_sections_that_changed()
    {
        var sections = Player.Send(BuyCoins)["updates"]!["userProfile"]!.AsObject();

        // Gems and coins both belong to this section, so a purchase of coins changes it alone.
        Assert.Equal(["property"], sections.Select(section => section.Key));
    }

    [Fact]
    public void The_files_are_private_and_hold_no_key()
    {
        foreach (var file in Directory.GetFiles(Server.Folder))
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // Latin1 turns each byte into one character, so a key can be found even inside binary
            // content.
            var content = new StreamReader(stream, Encoding.Latin1).ReadToEnd();
            Assert.DoesNotContain(Player.Key, content, StringComparison.Ordinal);
            Assert.DoesNotContain(Player.SessionKey, content, StringComparison.Ordinal);
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void Practice_services_are_refused_unless_they_are_allowed()
    {
        // A second server beside the one of the base class, as the practice services are chosen
        // when a server starts.
        using var strict = new TrialServer(allowPractice: false);
        var reply = strict.NewPlayer().Send(
            WireClient.Purchase("android_1", "token"),
            WireClient.Action("apply_cheat", "{'unlockContent':false,'unlockInbox':false}"),
            WireClient.Action("facebook_login", "{'accountId':'a','accessToken':'practice:a'}"));

        Assert.Equal([true, true, true], reply["reactions"]!.AsArray().Select(reaction => IsRefusal(reaction!["detail"]!)));
    }

    [Fact]
    public void Killing_the_server_during_purchases_loses_and_doubles_nothing()
    {
        var (_, expected, actual) = ServerKillBenchmark.Trial(kills: 2);

        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Mutated_batches_cause_no_fault_and_no_debt()
    {
        // The fixed seed makes the same mutations on each run. The count below guards against a
        // trial where nearly all batches are turned away and so no problem could show.
        var (accepted, problems) = ServerFuzzBenchmark.Trial(batches: 400, seed: 7);

        Assert.Empty(problems);
        Assert.True(accepted > 100);
    }

    /// <summary>Posts a batch as any client may, signed here rather than by the game's own code.</summary>
    private async Task<(int Status, JsonNode? Reply)> PostSigned(string data)
    {
        // One ASCII byte is signed for each character, with a question mark for any above 127: é
        // is signed as ?. The form itself carries the text unchanged.
        var signed = Encoding.ASCII.GetBytes(new string([.. data.Select(letter => letter > 127 ? '?' : letter)]));
        var sig = Convert.ToBase64String(HMACSHA1.HashData(Encoding.ASCII.GetBytes(WireClient.SigningKey), signed));
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var form = new FormUrlEncodedContent([new("data", data), new("sig", sig), new("bundle_code", "10")]);
        using var response = await http.PostAsync(new Uri(Server.Address, "/api"), form);
        var body = await response.Content.ReadAsStringAsync();
        // An empty body can't be parsed as JSON, so it is returned as null beside the status.
        return ((int)response.StatusCode, body.Length > 0 ? JsonNode.Parse(body) : null);
    }
}
