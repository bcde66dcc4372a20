using System.Text.Json;
using App.Shell;
using App.Ui;
using Engine.Platform;
using Tools.Play;

namespace Tests.Shell;

/// <summary>
/// A first run and a reset stopped by a crash, a kill or a power cut at each of their writes. The next start goes on as though
/// the stop had come just before or just after that write, says nothing of it, and makes or brings back no account of its own.
/// </summary>
public sealed class StoppedRunTests : StopTest
{
    [Theory]
    [InlineData("own server")]
    [InlineData(Shared)]
    public void A_first_run_stopped_at_any_write_of_its_registration_leaves_one_player_without_a_notice(string server)
    {
        OnShared = server == Shared;
        using var images = Record("first", () => Play.NewPlayer(Device("first")).Dispose());

        Replay(images, (_, device) =>
        {
            string id;
            using (var game = Start(Device(device)))
                id = game.User.Id;

            Assert.Equal(1, Players(device));
            Assert.Empty(LostAccountFiles(ClientFolder(device)));
            using var again = Start(Device(device));
            Assert.Equal(id, again.User.Id);
        });
    }

    [Theory]
    [InlineData("own server")]
    [InlineData(Shared)]
    public void A_confirmed_reset_stopped_at_any_write_is_done_or_undone_without_a_notice(string server)
    {
        OnShared = server == Shared;
        using var images = RecordReset(out var old, out var oldKey, out var fresh);

        Replay(images, (_, device) =>
        {
            var undone = UserKeyIn(ClientFolder(device)) == oldKey;
            using (var again = Start(Device(device)))
            {
                var player = Progress(again);
                if (undone)
                    Assert.Equal(old, player);
                else
                    Assert.Equal((false, fresh), (player.Id == old.Id, player with { Id = "" }));
            }

            Assert.DoesNotContain(UserKeyIn(ClientFolder(device)), KeptUserKeys(ClientFolder(device)));
            Assert.InRange(Players(device), 1, 2);
        });
    }

    /// <summary>
    /// A player who has won the first mission, goes back to the village, opens the options, asks for a reset and confirms it, taken
    /// until the new player has booted.
    /// </summary>
    /// <param name="fresh">What a new player has, but for the id.</param>
    private StopImages RecordReset(out Player old, out string? oldKey, out Player fresh)
    {
        using var game = Play.NewPlayer(Device("ada"));
        fresh = Progress(game) with { Id = "" };
        old = Progress(game.PlayMission("ep01_main01"));
        oldKey = UserKeyIn(ClientFolder("ada"));
        game.Click("BtnMapBack").WaitScene("Landing").Click("BtnOptions").Click("BtnReset").WaitWindow(ConfirmationController.WindowName);

        var images = Record("ada", () =>
            game.Tap($"{ConfirmationController.WindowName}/BtnOK").WaitUntil(() => !Root.BootFinished, "the restart").WaitForBoot());
        Assert.NotEqual(old.Id, game.User.Id);
        return images;
    }

    private static Player Progress(GameDriver game) => new(game.User.Id, game.User.GetFinishedMissionCount(), game.User.SoftCurrency);

    private static string[] LostAccountFiles(string folder) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, "lost-account-*.json") : [];

    private static IEnumerable<string?> KeptUserKeys(string folder) => LostAccountFiles(folder).Select(file =>
    {
        using var keys = JsonDocument.Parse(File.ReadAllBytes(file));
        return keys.RootElement.GetProperty("UserKey").GetString();
    }).ToList();

    /// <summary>The user key of the newest copy of a store, read as it lies, or null.</summary>
    private static string? UserKeyIn(string folder)
    {
        var file = Path.Combine(folder, KeyValueStore.FileName);
        if (!File.Exists(file))
            return null;

        try
        {
            using var store = JsonDocument.Parse(File.ReadAllBytes(file));
            return store.RootElement.TryGetProperty("userKey", out var key) && key.TryGetProperty("Text", out var text) ? text.GetString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Player(string Id, int Missions, int Coins);
}
