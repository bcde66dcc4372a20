/*
 * Posts first batches that carry a random token where the session key would be, and checks when
 * the same token brings the same device back and what the database keeps of it. A test builds a
 * batch, posts it and lets the client adopt the keys from the reply; Register does all three and
 * hands back the text for sending again. Checks of the database run inside Server.Restart, while
 * the server is stopped, and find rows by the digest of a token or key.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Server;
using Tools.Bench;

namespace Tests.Hosting;

/// <summary>A first run whose client is stopped before it keeps the reply to its registration, and sends that batch again.</summary>
public sealed class RegistrationTests : ServerTest
{
    private static readonly JsonObject Boot = WireClient.Action("user_info");

    /// <summary>
    /// The number is how many different players stand behind the two clients. It is 1 only when the
    /// same token comes with the same actions before the first device has sent another batch.
    /// </summary>
    [Theory]
    [InlineData("the same token", 1)]
    [InlineData("the same token after the device's next batch", 2)]
    [InlineData("the same token with other actions", 2)]
    [InlineData("another token", 2)]
    [InlineData("no token", 2)]
    [InlineData("an old session key", 2)]
    public async Task A_registration_sent_again_makes_no_second_player_until_its_device_has_moved_on(string again, int players)
    {
        // A client of before sends nothing, or the 48 hex digits of a session key that it was given before.
        var token = again switch { "no token" => "", "an old session key" => NewToken()[..48], _ => NewToken() };
        var first = new WireClient(Server.Address) { SessionKey = token };
        var (_, reply) = await first.Post(first.Batch(Boot));
        first.Adopt(reply!);
        if (again.EndsWith("next batch", StringComparison.Ordinal))
            first.Do("refresh");

        var second = new WireClient(Server.Address) { SessionKey = again == "another token" ? NewToken() : token };
        // The extra action goes ahead of Boot, so the token is the same but the batch is not, and
        // a second player is expected.
        var (status, repeat) = await second.Post(again.EndsWith("other actions", StringComparison.Ordinal)
            ? second.Batch(WireClient.Action("get_season_state"), Boot)
            : second.Batch(Boot));

        Assert.Equal(200, status);
        second.Adopt(repeat!);
        Assert.Equal(players == 1, (first.Key, first.SessionKey) == (second.Key, second.SessionKey));
        Assert.Equal(players == 1, JsonNode.DeepEquals(reply!["updates"], repeat!["updates"]));
        Assert.Equal(players, new[] { first, second }.Select(device => device.LogIn().Id).Distinct().Count());
        // The base constructor has already logged in one player, hence the 1: a repeated
        // registration leaves 2 rows, the other cases 3.
        Server.Restart(() => Assert.Equal(1 + players, Query<long>("SELECT count(*) FROM players").Single()));
        first.Do("refresh");
    }

    [Fact]
    public void A_registration_is_kept_sealed_by_its_token_until_the_device_that_it_made_last_moves_on()
    {
        var token = NewToken();
        var device = new WireClient(Server.Address) { SessionKey = token }.LogIn();
        Server.Restart(() =>
        {
            // Only this token's row is expected: the base class's Player, which logged in earlier,
            // has none.
            Assert.Equal([Digest(token)], Registrations());
            foreach (var file in Directory.GetFiles(Server.Folder))
            {
                // Latin-1 turns each byte into one character, so a secret in plain ASCII would be
                // found anywhere in a binary file.
                var content = Encoding.Latin1.GetString(File.ReadAllBytes(file));
                foreach (var secret in new[] { token, device.Key, device.SessionKey })
                    Assert.DoesNotContain(secret, content, StringComparison.Ordinal);
            }
        });
        var other = new WireClient(Server.Address) { SessionKey = token };
        other.Send(WireClient.Action("get_season_state"), Boot);

        // The second device came from other actions under the same token and now owns the
        // registration, so the first one moving on must not remove the row.
        device.Do("refresh");
        Server.Restart(() => Assert.Single(Registrations()));
        other.Do("refresh");

        Server.Restart(() => Assert.Empty(Registrations()));
    }

    [Theory]
    [InlineData("the game's own", true)]
    [InlineData("one digit short", false)]
    [InlineData("one digit long", false)]
    [InlineData("a megabyte long", false)]
    [InlineData("in upper case", false)]
    [InlineData("not hex", false)]
    [InlineData("not ASCII", false)]
    public async Task Only_a_token_of_the_form_that_the_game_makes_counts_and_none_takes_more_room_than_the_games_own(
        string form, bool counts)
    {
        var game = NewToken();
        // Just one form is valid: 64 lowercase hex digits. The megabyte is 16,384 copies of 64
        // digits, 1,048,576 characters; the last case moves each digit to its full-width twin,
        // which keeps the length at 64.
        var token = form switch
        {
            "the game's own" => game,
            "one digit short" => game[..63],
            "one digit long" => game + "0",
            "a megabyte long" => string.Concat(Enumerable.Repeat(game, 1 << 14)),
            "in upper case" => game.ToUpperInvariant(),
            "not hex" => game[..63] + "g",
            _ => string.Concat(game.Select(digit => (char)(digit + ('０' - '0')))),
        };
        var (made, registration) = await Register(token);
        var other = NewToken();
        var (reference, _) = await Register(other);

        // The text holds the token itself, so a client without one can send it again.
        var (_, repeat) = await new WireClient(Server.Address).Post(registration);

        Assert.Equal(counts, (string?)repeat!["updates"]!["key"] == made.Key);
        Server.Restart(() =>
        {
            Assert.Equal(counts, Registrations().Contains(Digest(token)));
            // A token that does not count has no registration row, so its sum is 0 and the limit
            // falls on the device's state, which must not grow with a long token.
            Assert.InRange(Room(made, token), 0, Room(reference, other));
        });
    }

    [Fact]
    public async Task A_database_from_before_registrations_were_kept_is_checked_unchanged_and_keeps_them_once_started()
    {
        Server.Restart(() =>
        {
            Query<long>("DROP TABLE registrations");
            var before = FolderImage.Of(Server.Folder);
            GameServer.Check(Server.Folder);
            Assert.Equal(before, FolderImage.Of(Server.Folder));
        });
        var first = new WireClient(Server.Address) { SessionKey = NewToken() };
        var registration = first.Batch(Boot);
        first.Adopt((await first.Post(registration)).Reply!);

        var (_, repeat) = await first.Post(registration);

        Assert.Equal(first.Key, (string?)repeat!["updates"]!["key"]);
        // Arguments are evaluated left to right, so the id from before is compared with the one
        // that the new login brings.
        Assert.Equal(Player.Id, Player.LogIn().Id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_registration_kept_whole_by_an_older_server_ends_with_its_device_and_leaves_a_later_one_of_its_token(bool later)
    {
        var token = NewToken();
        var (made, registration) = await Register(token);
        Server.Restart(() =>
        {
            // As an older server left them: the token whole in the device's row, and no digest of the key in the registration.
            var state = DeviceState(made.Key);
            state.Remove("RegistrationDigest");
            state["Registration"] = token;
            using var database = AccountsFile.Open(Server.Folder);
            using var command = database.CreateCommand();
            command.CommandText =
                "UPDATE devices SET state = $1 WHERE key_digest = $2; ALTER TABLE registrations DROP COLUMN key_digest";
            // The state is sealed with the device's own key, so the edited JSON must be sealed
            // with it again for the server to open it.
            command.Parameters.AddWithValue("$1", Secrets.Seal(Encoding.UTF8.GetBytes(state.ToJsonString()), made.Key));
            command.Parameters.AddWithValue("$2", Digest(made.Key));
            command.ExecuteNonQuery();
            // Closed here because the using declaration would close it only at the end of the
            // lambda, after the folder has been compared.
            database.Close();
            var before = FolderImage.Of(Server.Folder);
            GameServer.Check(Server.Folder);
            Assert.Equal(before, FolderImage.Of(Server.Folder));
        });
        Assert.Equal(made.Key, (string?)(await new WireClient(Server.Address).Post(registration)).Reply!["updates"]!["key"]);
        // The added action makes this a second device under the same token. Without it next is a
        // pair of nulls, which the last lines allow for.
        var next = later ? await Register(token, WireClient.Action("get_season_state")) : default;

        made.Do("refresh");

        Server.Restart(() =>
        {
            // The first device moving on ends only its own registration: the row stays when the
            // second device has taken the token over.
            Assert.Equal(later ? [Digest(token)] : [], Registrations());
            Assert.DoesNotContain(token, DeviceState(made.Key).ToJsonString(), StringComparison.Ordinal);
        });
        // With a later registration, that one is sent again and must give the second device's key.
        // Otherwise the first is sent, its row is gone, and the new key differs from both null and
        // the first device's.
        var (_, repeat) = await new WireClient(Server.Address).Post(next.Registration ?? registration);
        Assert.Equal(later, (string?)repeat!["updates"]!["key"] == next.Device?.Key);
        Assert.NotEqual(made.Key, (string?)repeat["updates"]!["key"]);
    }

    /// <summary>Registers a device with the token in the place of the session key; gives the text of its batch too.</summary>
    private async Task<(WireClient Device, string Registration)> Register(string token, params JsonObject[] actions)
    {
        var device = new WireClient(Server.Address) { SessionKey = token };
        var registration = device.Batch([.. actions, Boot]);
        device.Adopt((await device.Post(registration)).Reply!);
        return (device, registration);
    }

    /// <summary>The bytes of the device's sealed state and of its registration's sealed key, from the stopped server's database.</summary>
    private long Room(WireClient device, string token) => Query<long>(
        $"""
        SELECT (SELECT length(state) FROM devices WHERE key_digest = '{Digest(device.Key)}')
            + (SELECT coalesce(sum(length(device)), 0) FROM registrations WHERE token_digest = '{Digest(token)}')
        """).Single();

    /// <summary>The device's state, opened with its key as the server opens it, from the stopped server's database.</summary>
    private JsonObject DeviceState(string key)
    {
        var box = Query<byte[]>($"SELECT state FROM devices WHERE key_digest = '{Digest(key)}'").Single();
        return JsonNode.Parse(Secrets.Unseal(box, key))!.AsObject();
    }

    private static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    private static string Digest(string text) => Secrets.Digest(text);

    private List<string> Registrations() => Query<string>("SELECT token_digest FROM registrations");

    /// <summary>The first column of each row, read from the stopped server's database.</summary>
    private List<T> Query<T>(string sql) => AccountsFile.Query<T>(Server.Folder, sql);
}
