/*
 * Damages the save files that a first run left behind and checks which player the next start
 * brings back and what its message window says. The constructor plays that first run and closes
 * it, leaving a store, its previous copy and the server's accounts in one temporary folder. Each
 * test then spoils some of these while no game is running, starts a game on the same folder, and
 * compares the player's id with firstId. Most tests go on to restart, because a notice may come
 * only once.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using App.Shell;
using Engine.Platform;
using Tools.Play;

namespace Tests.Shell;

/// <summary>Saves damaged on disk between two runs, as a failing disk or a file-sync tool would leave them.</summary>
public sealed class LostSaveTests : IDisposable
{
    private const string Found = "still knows your player";
    private const string NewPlayer = "a new player begins";
    private const string PreviousRead = "the copy from before its last save was read";

    /// <summary>
    /// xUnit builds a new instance for every test case, so each case damages a folder and a first
    /// run of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly string firstId;

    public LostSaveTests()
    {
        // Disposing this game before the test body runs leaves the files free to be changed or
        // deleted.
        using var game = Play.NewPlayer(Options with { Seed = 1 });
        firstId = game.User.Id;
    }

    // Another seed than the first run's, since the seed fixes the ids of new players.
    private PlayOptions Options => new() { DataFolder = folder, Seed = 2 };

    /// <summary>
    /// The newest store; its older copy has the same name with .previous added, and a file set
    /// aside gets .unreadable-1.
    /// </summary>
    private string Store => Path.Combine(folder, KeyValueStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("newest missing", null, true)]
    [InlineData("both missing", Found, true)]
    [InlineData("both damaged", Found, true)]
    [InlineData("both damaged, accounts gone", NewPlayer, false)]
    [InlineData("newest of options only", PreviousRead, true)]
    [InlineData("both of options only", Found, true)]
    public void A_lost_save_brings_the_player_back_or_says_once_what_became_of_it(string damage, string? notice, bool samePlayer)
    {
        // Must come before the driver is made, since the damage has to be there when the game
        // first reads its store.
        Damage(damage);

        var id = "";
        using (var game = new GameDriver(Options))
        {
            if (notice is not null)
            {
                game.WaitWindow("MessageWindow").Expect(notice);
                // The prefix takes in the row with the accounts gone as well. Rows with missing
                // files have nothing to set aside, and "both of options only" is checked for its
                // notice alone.
                if (damage.StartsWith("both damaged", StringComparison.Ordinal))
                    game.Expect($"kept in {folder} as store.json.unreadable-1 and store.json.previous.unreadable-1.");
                else if (damage == "newest of options only")
                    game.Expect($"kept in {folder} as store.json.unreadable-1.");
                game.Click("BtnOK");
            }

            // Read before the restart, so that the last assertion can show that a new player, too,
            // was stored and is found again.
            id = game.WaitForBoot().User.Id;
            game.Restart();
            Assert.DoesNotContain("MessageWindow", game.Windows);
        }

        using var again = Play.NewPlayer(Options);
        // With the accounts gone the pair expected is (false, id): a different player from the
        // first run's, but the same one at both later starts.
        Assert.Equal((samePlayer, id), (firstId == id, again.User.Id));
    }

    [Theory]
    [InlineData("{\"userKey\":")]
    [InlineData("{}")]
    [InlineData("{\"window\":{\"width\":800}}")]
    [InlineData("{\"userKey\":{\"Int\":5}}")]
    public void A_store_that_cannot_be_read_gives_the_same_player_back_and_says_once_where_it_lies(string content)
    {
        // Only the newest store is overwritten, so the previous copy can still give the player
        // back. The contents are cut off JSON, an object without entries, one without a userKey,
        // and a userKey that holds a number instead of text.
        File.WriteAllText(Store, content);

        using (var game = new GameDriver(Options))
        {
            game.WaitWindow("MessageWindow").Expect(PreviousRead).Expect($"kept in {folder} as store.json.unreadable-1.").Click("BtnOK");
            Assert.Equal(firstId, game.WaitForBoot().User.Id);
            game.Restart();
            Assert.DoesNotContain("MessageWindow", game.Windows);
        }

        using var again = Play.NewPlayer(Options);
        // The file set aside must hold the damaged text unchanged.
        Assert.Equal((firstId, content), (again.User.Id, File.ReadAllText(Store + ".unreadable-1")));
    }

    [Fact]
    public void An_account_that_the_own_server_has_lost_is_told_once_with_its_keys_kept_and_a_new_player_begins()
    {
        // Read while the store still holds the lost account's key, because the start replaces it
        // with the new player's.
        var userKey = UserKey();
        DeleteAccounts();

        using var game = new GameDriver(Options).Allow("Net layer error");
        var kept = Path.Combine(folder, "lost-account-1.json");
        game.WaitWindow("MessageWindow").Expect("lost its accounts").Expect($"kept in {folder} as lost-account-1.json").Click("BtnOK");
        var id = game.WaitForBoot().User.Id;
        game.Restart();

        Assert.NotEqual(firstId, id);
        Assert.Equal((id, false), (game.User.Id, game.Windows.Contains("MessageWindow")));
        Assert.Contains($"\"{userKey}\"", File.ReadAllText(kept));
    }

    [Fact]
    public void An_account_that_the_own_server_has_lost_keeps_its_keys_when_they_cannot_be_kept_aside_and_says_that_OK_tries_again()
    {
        var userKey = UserKey();
        DeleteAccounts();
        // A folder under the name of the file to be written makes the write fail, on any platform.
        var blocked = Directory.CreateDirectory(Path.Combine(folder, "lost-account-1.json")).FullName;

        using (var game = new GameDriver(Options).Allow("Net layer error"))
        {
            // The first OK is pressed with the folder still in the way, so the same message has to
            // return. In the second round the folder goes before the click, and that retry
            // succeeds.
            for (var time = 0; time < 2; time++)
            {
                game.WaitWindow("MessageWindow").Expect("lost its accounts").Expect($"could not be written to {blocked},")
                    .Expect("press OK to try again");
                Assert.False(game.Shows("new player"));
                // Until the keys are written aside, the session must keep the old key, as a new
                // player would otherwise replace the last copy of it.
                Assert.Equal(userKey, Root.Instance.Session.UserId);
                if (time == 1)
                    Directory.Delete(blocked);
                game.Click("BtnOK");
            }

            game.WaitWindow("MessageWindow").Expect($"kept in {folder} as lost-account-1.json").Click("BtnOK");
            Assert.NotEqual(firstId, game.WaitForBoot().User.Id);
        }

        // The path that was a folder is now the file with the keys.
        Assert.Contains($"\"{userKey}\"", File.ReadAllText(blocked));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public async Task The_keys_of_a_lost_account_pass_over_a_pipe_of_the_kept_name_without_waiting_on_it()
    {
        DeleteAccounts();
        using (var mkfifo = Process.Start("mkfifo", [Path.Combine(folder, "lost-account-1.json")]))
            mkfifo.WaitForExit();

        // Opening a named pipe can block until its other end is opened, and nothing opens it here,
        // so the start runs on a task whose wait can be limited.
        var start = Task.Run(() =>
        {
            using var game = new GameDriver(Options).Allow("Net layer error");
            // The pipe takes up number 1, so the keys go to the next free number.
            game.WaitWindow("MessageWindow").Expect($"kept in {folder} as lost-account-2.json");
        });

        // A start that waits on the pipe times out here.
        await start.WaitAsync(TimeSpan.FromMinutes(1));
    }

    private void Damage(string damage)
    {
        foreach (var file in damage.StartsWith("both", StringComparison.Ordinal) ? [Store, Store + ".previous"] : new[] { Store })
        {
            // The words of the test row choose the damage: "both damaged, accounts gone" matches
            // neither test here, so both files get cut off JSON, and the accounts are deleted
            // afterwards.
            if (damage.Contains("missing"))
                File.Delete(file);
            else if (damage.Contains("options only"))
                File.WriteAllText(file, "{\"SfxEnabled\":{\"Int\":1}}");
            else
                File.WriteAllText(file, "{\"userKey\":");
        }

        if (damage.EndsWith("accounts gone", StringComparison.Ordinal))
            DeleteAccounts();
    }

    private string UserKey()
    {
        // Closed again on return, so that the game started next can open the store itself.
        using var store = KeyValueStore.Open(folder);
        return store.GetString("userKey");
    }

    private void DeleteAccounts()
    {
        // The pattern also takes files whose names go on after accounts.db, so nothing of the
        // database stays behind.
        foreach (var file in Directory.GetFiles(Path.Combine(folder, "server"), "accounts.db*"))
            File.Delete(file);
    }
}
