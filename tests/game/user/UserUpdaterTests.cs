/*
 * Feeds server replies, written as loose JSON, to the session's UserUpdater and checks what
 * arrives in the profile and the user model. Apply wraps the given sections in the object the
 * updater reads. The order of calls matters: before link.CreateUser an update fills the profile
 * alone, and afterwards it also reaches the model and its events. Property is a section shared by
 * several tests, which append further sections to it or replace part of its text.
 */
using App.Net;
using App.User;
using Engine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tests.Net;

namespace Tests.User;

public sealed class UserUpdaterTests : IDisposable
{
    /// <summary>
    /// One test swaps the Unheard_Of entry by an exact text match, so rewording that entry would
    /// quietly leave the text unreplaced and break that test.
    /// </summary>
    private const string Property = """
        property: {
            stamina:3, staminaMax:10, staminaLastRefill:1000000, staminaPvp:1, staminaPvpMax:5, staminaPvpLastRefill:0, hard:7, soft:8,
            items:[{id:'Ticket', count:2}, {id:'Unheard_Of', count:1}], upgrades:{HP:'HP1'} }
        """;

    private readonly LinkRig link = new();

    private UserProfile Profile => link.Session.UserProfile;

    public void Dispose() => link.Dispose();

    [Fact]
    public void Sections_are_filtered_bound_and_announced_only_once_the_model_exists()
    {
        Apply(Property);
        // Without a model both items are kept. Once the user exists, the second update leaves
        // Ticket alone, because Unheard_Of is not an item the game knows.
        Assert.Equal(2, Profile.Inventory.Items.Count);

        var user = link.CreateUser();
        var events = new List<string>();
        user.Events.OnCurrencyChanged += () => events.Add("currency");
        user.Stamina.OnChanged += value => events.Add($"stamina {value}");
        Apply(Property + """
            , units: { championId:'', teams:[['5', '']], all:[{instanceId:'5', typeId:'Wall1', xp:0, level:2, tier:1, perks:[]}] },
            currentMission: { missionId:'m', paidSpinAttempt:0, freeSpins:0, consumables:[], unitIds:['5'] }
            """);

        // Listeners were attached after the model was made, and one update yields one event of
        // each sort, with stamina ahead of currency.
        Assert.Equal(["stamina 3", "currency"], events);
        Assert.Equal(["Ticket"], user.Items.Keys);
        // Health above zero shows that the unit was bound to its definition, as the reply carries
        // no health.
        Assert.True(Assert.Single(user.GetTeam(0)).Health > 0);
        Assert.Null(user.ChampionUnitId);
        Assert.Equal("m", Profile.LastBattle?.MissionId);
    }

    [Fact]
    public void Server_times_follow_a_device_clock_that_is_months_off_and_outside_utc()
    {
        var user = link.CreateUser();
        // The server lies 100 days behind the device, so times from it must be shifted by that
        // much before they are compared with device time.
        var serverNow = Time.UtcNow.AddDays(-100);
        var inAnHour = $"'{serverNow.AddHours(1):O}'";
        link.Session.SetServerTime(serverNow);

        Apply($"{Property}, info: {{ xp:0, level:1, trophies:0, timedLocks:[{{startedAt:{inAnHour}, lastsUntil:{inAnHour}}}] }}");
        new GetSeasonStateResponse(WireReader.Parse($"{{endDate:{inAnHour}}}")) { Status = "OK" }.ApplyTo(link.Session);

        // The reply gives 1000000 milliseconds, which is 1000 seconds, and the 100 days of
        // difference are added in seconds.
        Assert.Equal(1000 + (100 * 86400), Profile.StaminaPve.LastTickTime);
        // One hour ahead for the server must be one hour ahead on the device, expressed in its
        // local time.
        Assert.Equal(Time.LocalNow.AddHours(1), user.TimedLocks[0].LastsUntil);
        Assert.True(user.PvpSeasonActive);

        // The season ends 60 minutes from now, so 61 are past its end.
        link.Clock.Advance(TimeSpan.FromMinutes(61));
        Assert.False(user.PvpSeasonActive);
    }

    [Fact]
    public void The_inbox_keeps_known_kinds_and_is_visited_newest_first()
    {
        // The entries are out of order on purpose of the check: the inbox sorts by inboxId and
        // pays no heed to the names a to e. Entry e has a type with no message class here and is
        // dropped.
        Apply("""
            inbox: { messages: {
                a: { inboxId:5, type:4, payload:{ opponentUserId:'o', trophiesUpdate:5 } },
                b: { inboxId:2, type:2, payload:{ pickableId:1, pickablePayload:{ Item:'Ink', Amount:2, param1:'x', param3:'z' } } },
                c: { inboxId:9, type:4, payload:{ attackerUserId:'a', opponentUserId:'o', trophiesUpdate:-3 } },
                d: { inboxId:3, type:0, payload:{ id:'f' } },
                e: { inboxId:4, type:7 } } }
            """);
        var messages = Profile.Inbox.Messages;
        var attacks = new AttackedInboxVisitor();
        Profile.Inbox.Accept(attacks);

        Assert.Equal([2, 3, 5, 9], messages.Keys);
        // The visitor meets the highest id first, so 9 comes before 5 although the inbox itself is
        // stored ascending.
        Assert.Equal([9, 5], attacks.MessageIds);
        Assert.True(attacks.GotRekt);
        // Message 5 names no attacker, so its opponentUserId is used; message 9 has both, and the
        // attacker wins.
        Assert.Equal(["o", "a"], messages.Values.OfType<AttackedMessage>().Select(attack => attack.OpponentId));
        // The request carries an id but no name, so the id serves as the nick.
        Assert.Equal("f", ((FriendRequestMessage)messages[3]).Nick);
        // Parameters become a flat list of name and value. With param2 missing, param3 is not
        // taken.
        Assert.Equal(["param1", "x"], ((RewardMessage)messages[2]).Params);
        Assert.Equal(2, ((RewardMessage)messages[2]).Reward.Items["Ink"]);
    }

    [Fact]
    public void A_broken_section_names_the_missing_member_and_leaves_the_old_record()
    {
        var user = link.CreateUser();

        // The section also has an empty team list. Had any of it been applied before the unit
        // without xp was met, the old team would be gone, so the section must be read in full
        // before it replaces anything.
        var error = Assert.Throws<JsonException>(() => Apply("units: { teams:[], all:[{instanceId:'5', typeId:'Wall1'}] }"));

        Assert.Contains("xp", error.Message);
        Assert.Single(user.GetTeam(0));
    }

    [Fact]
    public void An_id_given_twice_in_a_section_keeps_its_last_entry_and_is_reported()
    {
        var logged = new List<string>();
        void Note(LogEntry entry) => logged.Add(entry.Text);
        // The event is static and outlives the test, so the handler is taken off in the finally
        // block even when Apply throws.
        EngineLog.Written += Note;
        const string Friend = "friendProfile: { champion:{ level:1, prototypeId:'Wall1', equippedPerks:[] }, level:2, team:[] }";
        try
        {
            // With two dollar signs, single braces are plain JSON and double braces insert a
            // value. The Replace turns the unknown item into a second Ticket, with a count of 5.
            Apply($$"""
                {{Property.Replace("{id:'Unheard_Of', count:1}", "{id:'Ticket', count:5}")}},
                friends: { friends:[{ id:'f1', nick:'Old', {{Friend}} }, { id:'f1', nick:'New', {{Friend}} }], issuedRequests:[], receivedRequests:[] },
                progress: { minionsKilled:0, itemsCrafted:0, pveMissionsWon:2, pvpMissionsWon:0,
                    records:[{ missionId:'ep01_main01', rating:1 }, { missionId:'ep01_main01', rating:7 }] },
                units: { teams:[['5']], all:[{ instanceId:'5', typeId:'Wall1', xp:0, level:1, tier:1, perks:[] },
                    { instanceId:'5', typeId:'Wall1', xp:0, level:3, tier:1, perks:[] }] },
                questprogress: { progress:{ Daily_Wins:1, Daily_Wins:2 }, regeneration:{ DAILY:0, WEEKLY:0 } },
                inbox: { messages: { a: { inboxId:4, type:3, payload:{ text:'old' } }, b: { inboxId:4, type:3, payload:{ text:'new' } },
                    c: { inboxId:6, type:2, payload:{ pickableId:1, pickablePayload:{ Items:{ Ink:1, Paper:2 }, Item:'Ink', Amount:3 } } } } }
                """);
        }
        finally
        {
            EngineLog.Written -= Note;
        }

        Assert.Equal(5, Profile.Inventory.Items["Ticket"]);
        Assert.Equal("New", Assert.Single(Profile.Friends.All).Value.Name);
        // A rating of 7 has its three lowest bits set, which makes three stars; the earlier rating
        // of 1 would give one.
        Assert.Equal(3, Assert.Single(Profile.Progress.CompletedMissions).Value.StarCount);
        Assert.Equal(3, Assert.Single(Profile.Teams.OwnedUnits).Value.Level);
        Assert.Equal([4, 6], Profile.Inbox.Messages.Keys);
        // Ink comes both in Items, with 1, and as the single Item, with 3. The later amount
        // replaces the first, so the result is 3 and not 4.
        Assert.Equal(new Dictionary<string, int> { ["Ink"] = 3, ["Paper"] = 2 }, ((RewardMessage)Profile.Inbox.Messages[6]).Reward.Items);
        // Daily_Wins is a member repeated inside one object. Its last value is kept too, but the
        // loop below does not expect a report for it.
        Assert.Equal(2, Profile.QuestProgress.Progress["Daily_Wins"]);
        foreach (var id in new[] { "Ticket", "f1", "ep01_main01", "5", "4", "Ink" })
            Assert.Contains(logged, line => line.Contains($"\"{id}\" twice", StringComparison.Ordinal));
    }

    /// <summary>
    /// The braces produce {all:{...}}. Table hands the inner object over as a JObject, and an
    /// exception from UpdateFrom passes straight through, which the test of the broken section
    /// needs.
    /// </summary>
    private void Apply(string sections) =>
        link.Session.UserUpdater!.UpdateFrom(WireReader.Parse($"{{all:{{{sections}}}}}").Table("all", section => (JObject)section));
}
