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
        var (status, repeat) = await second.Post(again.EndsWith("other actions", StringComparison.Ordinal)
            ? second.Batch(WireClient.Action("get_season_state"), Boot)
            : second.Batch(Boot));

        Assert.Equal(200, status);
        second.Adopt(repeat!);
        Assert.Equal(players == 1, (first.Key, first.SessionKey) == (second.Key, second.SessionKey));
        Assert.Equal(players == 1, JsonNode.DeepEquals(reply!["updates"], repeat!["updates"]));
        Assert.Equal(players, new[] { first, second }.Select(device => device.LogIn().Id).Distinct().Count());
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
            Assert.Equal([Digest(token)], Registrations());
            foreach (var file in Directory.GetFiles(Server.Folder))
            {
                var content = Encoding.Latin1.GetString(File.ReadAllBytes(file));
                foreach (var secret in new[] { token, device.Key, device.SessionKey })
                    Assert.DoesNotContain(secret, content, StringComparison.Ordinal);
            }
        });
        var other = new WireClient(Server.Address) { SessionKey = token };
        other.Send(WireClient.Action("get_season_state"), Boot);

        device.Do("refresh");
        Server.Restart(() => Assert.Single(Registrations()));
        other.Do("refresh");

        Server.Restart(() => Assert.Empty(Registrations()));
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
        Assert.Equal(Player.Id, Player.LogIn().Id);
    }

    private static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    private static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private List<string> Registrations() => Query<string>("SELECT token_digest FROM registrations");

    /// <summary>The first column of each row, read from the stopped server's database.</summary>
    private List<T> Query<T>(string sql) => AccountsFile.Query<T>(Server.Folder, sql);
}
