/*
 * Tests how the client's queue turns actions into batches, keeps an unanswered batch in the store,
 * and repeats or gives it up. A test scripts the server through Answer, puts in actions, lets the
 * rig run and then compares the recorded batches, the errors and the store. Two store entries
 * matter throughout: "lastBatch", the batch still waiting for its answer, and "lastResponseId",
 * the count that numbers the next one. An error waits until the test calls Resume, which stands
 * for the player's confirmation.
 */
using App.Net;
using App.Net.Methods;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tests.Net;

public sealed class ServerQueueTests : IDisposable
{
    private readonly LinkRig link = new();

    public void Dispose() => link.Dispose();

    [Fact]
    public void A_new_player_adopts_the_keys_and_counts_replies()
    {
        link.Answer = batch => LinkRig.Ok(batch, updates: "{key:'user-1', sessionKey:'session-1'}");
        link.Actions.CraftItem("a", null);
        link.Run();
        // The second batch comes from a fresh client, so its keys and its count of 1 must have
        // been read from the store.
        link.Relaunch();
        link.Actions.CraftItem("b", null);
        link.Run();

        Assert.Equal(["new 0", "user-1 session-1 1"], link.Batches.Select(batch => $"{batch["key"]} {Session(batch)}{batch["requestId"]}"));
        // A registration has no session key yet and sends a random-looking token of 64 hex digits
        // in its place.
        Assert.Matches("^[0-9a-f]{64}$", (string?)link.Batches[0]["sessionKey"]);
        return;

        // A registration's own token stands where the session key goes.
        static string Session(JObject batch) => (string)batch["key"]! == "new" ? "" : $"{batch["sessionKey"]} ";
    }

    [Fact]
    public void A_registration_cut_short_goes_again_with_its_token_but_never_under_the_key_that_its_answer_gave()
    {
        // An error status leaves it open whether the registration was carried out, so the batch
        // stays in the store with its token.
        link.Answer = _ => 503;
        link.Actions.CraftItem("a", null);
        link.Run();
        // A copy of the stored registration, put back further down.
        var registration = link.Saver.GetString("lastBatch");

        link.Answer = batch => LinkRig.Ok(batch, updates: "{key:'user-1', sessionKey:'session-1'}");
        link.Relaunch();
        link.Actions.CraftItem("b", null);
        link.Run();
        // The stored batch goes first and word for word, token included, although another action
        // is already waiting.
        Assert.Equal(link.Batches[0].ToString(), link.Batches[1].ToString());

        // A stop after the answer's keys were stored and before the batch was let go of leaves both in the store.
        link.Saver.Save("lastBatch", registration);
        link.Saver.Save("lastResponseId", 0);
        link.Relaunch();
        link.Actions.CraftItem("c", null);
        link.Run();

        // The last launch adds one batch only, and that goes under user-1: the registration put
        // back into the store was not sent as "new" a third time.
        Assert.Equal(["new", "new", "user-1", "user-1"], link.Batches.Select(batch => (string?)batch["key"]));
    }

    [Fact]
    public void The_count_goes_on_at_0_after_its_top()
    {
        // The stored count is the id of the next batch, so this one goes out with the highest int
        // and the one after it wraps to 0 rather than to a negative number.
        link.Saver.Save("lastResponseId", int.MaxValue);
        link.Relaunch();
        link.Actions.CraftItem("a", null);
        link.Run();
        link.Actions.CraftItem("b", null);
        link.Run();

        Assert.Equal([int.MaxValue, 0], link.Batches.Select(batch => (int)batch["requestId"]!));
    }

    [Fact]
    public void Held_back_requests_lead_the_next_batch_and_flushed_ones_leave_in_order()
    {
        var actions = link.Actions;
        // Puts in two requests: the inbox one is held back until something else is sent, and then
        // stands in front of it.
        actions.FriendConfirm("friend", 7, null, accepted: true);
        link.Run();

        actions.DelayActions();
        actions.SelectCombatSkill("Lightning", null);
        actions.StartMission("ep01_main01", null, [], null);
        link.Run();
        // Still only the batch from before the delay, although two actions are waiting.
        Assert.Single(link.Batches);

        actions.FlushActions();
        link.Run();
        // After the flush the two delayed actions leave as separate batches, in the order in which
        // they were put in.
        Assert.Equal(["inbox+friend_confirm", "select_combat_skill", "start_mission"], link.BatchTypes);
    }

    [Fact]
    public void Two_actions_with_one_id_in_a_batch_each_get_their_own_answer()
    {
        var answered = new List<string>();
        link.Actions.CraftItem("a", _ => answered.Add("a"));
        link.Actions.CraftItem("b", _ => answered.Add("b"));
        link.Tick();
        link.Actions.CraftItem("c", _ => answered.Add("c"));
        link.Actions.FriendRequest("d", _ => answered.Add("d"));
        // Ticks without stepping the stage, so the first reply is still unread while the new
        // actions are queued.
        link.Tick(3);
        link.Run();

        // The second batch carries the ids 2, 1 and 2, so an id alone cannot tell which callback a
        // reaction belongs to. Each callback must still run once, in calling order.
        Assert.Equal([2, 1, 2], link.Batches[1]["actions"]!.Select(action => (int)action["id"]!));
        Assert.Equal(["a", "b", "c", "d"], answered);
    }

    /// <summary>
    /// The last case answers with status 200 and the bare number as its body, which is no reply
    /// object and so counts as a failure too.
    /// </summary>
    [Theory]
    [InlineData(900, "STR_USER_DATA_NOT_FOUND")]
    [InlineData(901, "STR_NO_SERVER")]
    [InlineData(903, "STR_OLD_CLIENT")]
    [InlineData(904, "STR_OLD_CLIENT")]
    [InlineData(200, null)]
    public void A_failed_batch_is_retried_unchanged_and_answered_once(int status, string? message)
    {
        var answers = 0;
        link.Answer = _ => status;
        link.Actions.BuyCoins(5, _ => answers++);
        link.Run();

        var error = Assert.Single(link.Errors);
        // Without an expected text the message is compared with itself, so any wording passes.
        Assert.Equal(message ?? error.Message, error.Message);
        // The batch has to stay stored while the error is open, or a crash at this point would
        // lose it.
        Assert.True(link.Saver.HasKey("lastBatch"));

        link.Answer = batch => LinkRig.Ok(batch);
        error.Resume();
        link.Run();

        // The same text means the same request id and signature data, by which a server can
        // recognise a repeat.
        Assert.Equal(link.Batches[0].ToString(), link.Batches[1].ToString());
        Assert.Equal((1, 0, 0), (answers, link.Restarts, link.StartsAnew));
    }

    [Fact]
    public void An_account_that_the_own_server_lost_is_given_up_on_confirmation_with_its_keys_kept_in_a_file_of_their_own()
    {
        LogInOnTheOwnServer();
        // Occupies the first file name with another account's keys, which must survive untouched.
        var taken = Path.Combine(Directory.CreateDirectory(link.DataFolder).FullName, "lost-account-1.json");
        File.WriteAllText(taken, "another account's keys");

        // Told again at the next start, as when the player quits instead of confirming.
        link.Answer = _ => 900;
        for (var start = 0; start < 2; start++)
        {
            link.Relaunch();
            link.Actions.CraftItem("b", null);
            link.Run();
        }
        // Confirms only the second error; the first one stays unconfirmed, as if the player had
        // quit.
        link.Errors[^1].Resume();

        Assert.Equal(["STR_OWN_ACCOUNT_LOST", "STR_OWN_ACCOUNT_LOST"], link.Errors.Select(error => error.Message));
        // Both errors must name one and the same file, so a second start does not leave a second
        // copy of the keys.
        var kept = Assert.Single(link.Errors.Select(error => error.SetAside).Distinct());
        Assert.Equal(Path.Combine(link.DataFolder, "lost-account-2.json"), kept);
        Assert.Equal(new AccountKeys("user-1", "session-1", 1), JsonConvert.DeserializeObject<AccountKeys>(File.ReadAllText(kept!)));
        Assert.Equal("another account's keys", File.ReadAllText(taken));
        // Three batches: the login, the refused one and its repeat after the second launch.
        // Confirming sends nothing more and starts anew instead of restarting.
        Assert.Equal((3, 1, 0), (link.Batches.Count, link.StartsAnew, link.Restarts));
        Assert.False(link.Saver.HasKey("lastBatch"));
    }

    [Fact]
    public void An_account_that_the_own_server_lost_keeps_its_keys_where_they_cannot_be_kept_aside_and_the_confirmation_retries()
    {
        LogInOnTheOwnServer();
        // A folder under the file's name makes writing the keys there fail.
        var blocked = Directory.CreateDirectory(Path.Combine(link.DataFolder, "lost-account-1.json")).FullName;

        link.Answer = _ => 900;
        link.Actions.CraftItem("b", null);
        link.Run();
        // With the keys not kept aside, confirming must not give up the account; it sends the same
        // batch again and so meets the same error a second time.
        link.Errors[^1].Resume();
        link.Run();

        Assert.Equal([blocked, blocked], link.Errors.Select(error => error.NotKept));
        Assert.All(link.Errors, error => Assert.Null(error.SetAside));
        Assert.Equal(link.Batches[1].ToString(), link.Batches[2].ToString());
        Assert.Equal((0, 0), (link.StartsAnew, link.Restarts));
        Assert.Equal(("user-1", "session-1"), (link.Saver.GetString("userKey"), link.Saver.GetString("sessionKey")));
        Assert.True(link.Saver.HasKey("lastBatch"));
    }

    /// <summary>
    /// The number says how often the callback runs. Only a complete refusal reaches it; the other
    /// replies leave the outcome unknown to the caller.
    /// </summary>
    [Theory]
    [InlineData("internal error", 0)]
    [InlineData("broken section", 0)]
    [InlineData("no status", 0)]
    [InlineData("wrong id", 0)]
    [InlineData("no reaction", 0)]
    [InlineData("unreadable detail", 0)]
    [InlineData("refusal without members", 0)]
    [InlineData("refusal", 1)]
    public void A_reply_that_cannot_be_repeated_safely_offers_a_restart(string fault, int expectedAnswers)
    {
        // The detail of this action needs a status and units, so leaving out either makes it
        // unreadable, even in a refusal. "wrong id" answers an action 9 that was not sent, and "no
        // reaction" answers none.
        link.Answer = batch => fault switch
        {
            "internal error" => 500,
            "broken section" => LinkRig.Ok(batch, "{status:'OK', units:[]}", "{userProfile:{info:{}}}"),
            "no status" => LinkRig.Ok(batch, "{units:[]}"),
            "wrong id" => LinkRig.Ok(JObject.Parse("{requestId:0, actions:[{id:9}]}"), "{status:'OK', units:[]}"),
            "no reaction" => LinkRig.Ok(JObject.Parse("{requestId:0, actions:[]}")),
            "unreadable detail" => LinkRig.Ok(batch, "{status:'OK'}"),
            "refusal without members" => LinkRig.Ok(batch, "{status:'ERROR', message:'Too dear'}"),
            _ => LinkRig.Ok(batch, "{status:'ERROR', message:'Too dear', units:[]}"),
        };
        var answers = new List<SummonUnitsResponse>();
        link.Actions.SummonUnits("orb", payWithGems: true, answers.Add);
        link.Run();

        Assert.Single(link.Errors).Resume();
        link.Run();

        // One batch in all: confirming asks for a restart and does not send the batch a second
        // time.
        Assert.Equal((1, 1, expectedAnswers), (link.Restarts, link.Batches.Count, answers.Count));
        Assert.DoesNotContain(answers, answer => answer.Success());
        // The batch is gone from the store, so the restarted client will not repeat it either.
        Assert.False(link.Saver.HasKey("lastBatch"));
    }

    [Fact]
    public void After_a_crash_the_unanswered_batch_is_resent_once_and_its_updates_are_ignored()
    {
        // The name looks like a date on purpose: a JSON reader that turned it into one while
        // loading the stored batch would write it back differently and break the comparison below.
        link.Actions.UpdateUserAvatar("2030-01-01T00:00:00Z", new Dictionary<string, int> { ["hat"] = 2 }, null);
        // Sends the batch without reading the reply, so the relaunch finds it unanswered.
        link.Tick();

        link.Relaunch();
        // The resent batch is the second to arrive. Its reply carries a broken profile section,
        // which would raise an error if it were applied; the key beside it is still adopted, as
        // the third batch shows.
        link.Answer = batch => LinkRig.Ok(batch, updates: link.Batches.Count == 2 ? "{key:'user-1', userProfile:{info:{}}}" : "{}");
        link.Actions.CraftItem("a", null);
        link.Run();

        Assert.Equal(["update_profile", "update_profile", "craft_item"], link.BatchTypes);
        Assert.Equal(link.Batches[0].ToString(), link.Batches[1].ToString());
        Assert.Equal("user-1 1", $"{link.Batches[2]["key"]} {link.Batches[2]["requestId"]}");
        Assert.Empty(link.Errors);
    }

    [Fact]
    public void Start_takes_the_servers_counter_and_blocks_the_queue()
    {
        var desyncs = 0;
        link.Session.OnUserDesync += () => desyncs++;
        // This code makes the client take over the server's number 41 and report a desync. The
        // first action's callback must not run, and the second action is never sent.
        link.Answer = _ => JObject.Parse("{responseId:41, responseCode:'START'}");
        link.Actions.CraftItem("a", _ => Assert.Fail("No handler runs."));
        link.Actions.CraftItem("b", null);
        link.Run();

        Assert.Equal((1, 1, 41), (desyncs, link.Batches.Count, link.Saver.GetInt("lastResponseId")));
    }

    [Fact]
    public void A_social_login_keeps_its_token_off_the_disk_and_its_friend_import_fails_silently()
    {
        link.Answer = batch =>
        {
            var reply = LinkRig.Ok(batch);
            // The login goes out as two actions; the second reaction, that of the friend import,
            // is turned into a failure.
            reply["reactions"]![1]!["detail"]!["status"] = "ERROR";
            return reply;
        };
        link.Actions.FacebookLogin("account", "secret", null);
        link.Tick();
        // The batch has been sent and not yet answered, when other batches would be in the store.
        // This one holds the token and must not be.
        Assert.False(link.Saver.HasKey("lastBatch"));

        link.Run();
        Assert.True(link.Session.Queue.IsIdle);
        Assert.Empty(link.Errors);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_new_world_is_cached_and_asks_for_a_restart_unless_cancelled(bool cancel, int notices)
    {
        link.Session.OnNewWorldVersion += (_, handling) => handling.CancelRestart = cancel;
        // The world arrives as a string in which ~ takes the place of the quotation mark, so
        // {~a~:1} has to be cached as {"a":1}.
        link.Answer = batch => LinkRig.Ok(batch, updates: "{world:'{~a~:1}', worldVersion:'v2'}");
        link.Actions.CraftItem("a", null);
        link.Run();

        Assert.Equal(("{\"a\":1}", "v2"), (link.Session.Store.ReadCachedWorld(), link.Session.Store.ReadVersion()));
        // Cancelling suppresses only the notice; the world and its version are cached in both
        // cases.
        Assert.Equal(notices, link.Notices.Count);
    }

    [Theory]
    [InlineData(nameof(RefreshRequest), true)]
    [InlineData("App.Net.RefreshRequest, Summonfield.Game", false)]
    public void A_stored_batch_can_name_requests_but_no_type_by_its_assembly(string tag, bool readable)
    {
        // The doubled braces are single ones in the text, giving a batch with one action whose
        // $type is the tag. An unreadable tag makes ReadLastRequest return null instead of
        // throwing.
        link.Saver.Save("lastBatch", $"{{Actions:[{{$type:'{tag}'}}]}}");

        Assert.Equal(readable, link.Session.Store.ReadLastRequest() is not null);
    }

    [Fact]
    public void An_action_with_a_local_handler_never_reaches_the_server()
    {
        var user = link.CreateUser();
        user.Profile.SoftCurrency = 1_000_000;
        link.Local.Register<UnlockUpgradeRequest>("unlock_upgrade", UnlockUpgradeHandler.Process);
        var answers = new List<EmptyResponse>();

        // The order is wrong on purpose: Star2 comes before Star1, and Star3 skips Star2. Only
        // Star1 takes effect, yet each of the three requests is answered under its own id.
        foreach (var step in new[] { "Star2", "Star1", "Star3" })
            link.Actions.UnlockUpgrade(step, "Star", answers.Add);
        link.Run();

        Assert.Equal("Star1", user.Upgrades["Star"]);
        Assert.Equal([1, 2, 3], answers.Select(answer => answer.Id));
        Assert.Empty(link.Batches);
    }

    /// <summary>
    /// The first address is plain http to another machine; the second is this machine but by a
    /// scheme other than http.
    /// </summary>
    [Theory]
    [InlineData("http://example.org")]
    [InlineData("ftp://localhost")]
    public void Only_this_machine_may_be_reached_without_https(string address) =>
        Assert.Throws<ArgumentException>(() => new ServerEndpoint(new Uri(address), "key"));

    /// <summary>A player of the game's own server, whose keys the server has given.</summary>
    private void LogInOnTheOwnServer()
    {
        // Must be set before the relaunch, because the endpoint is built there. The login leaves
        // one batch in the records, so the tests that use it find their own from index 1 on.
        link.OwnServer = true;
        link.Relaunch();
        link.Answer = batch => LinkRig.Ok(batch, updates: "{key:'user-1', sessionKey:'session-1'}");
        link.Actions.CraftItem("a", null);
        link.Run();
    }
}
