using App.Data;
using Engine.Platform;
using Server;
using Tools.Play;

namespace Tests.Shell;

/// <summary>
/// Stores changed between two runs by a hand edit, a restored backup or a sync tool, against a server that runs apart from the game
/// and so cannot tell whose account a caller without its keys may have: only the data folder keeps the player.
/// </summary>
public sealed class SharedServerSaveTests : SharedServerTest
{
    private const string Options =
        "{\"SfxEnabled\":{\"Int\":1},\"MusicEnabled\":{\"Int\":1},\"PushNotifEnabled\":{\"Int\":1},\"BlurEnabled\":{\"Int\":0}}";

    [Fact]
    public void A_store_cut_down_to_its_options_gives_the_player_with_progress_back_and_says_so_once()
    {
        var (id, coins) = On("ada", game => (game.User.Id, game.AddCash().User.SoftCurrency));
        var store = StoreOf("ada");
        File.WriteAllText(store, Options);

        using (var game = new GameDriver(OnDevice("ada")))
        {
            game.WaitWindow("MessageWindow").Expect("the copy from before its last save was read")
                .Expect($"kept in {Path.GetDirectoryName(store)} as store.json.unreadable-1.").Click("BtnOK");
            Assert.Equal((id, coins), (game.WaitForBoot().User.Id, game.User.SoftCurrency));
            game.Restart();
            Assert.DoesNotContain("MessageWindow", game.Windows);
        }

        Assert.Equal(Options, File.ReadAllText(store + ".unreadable-1"));
        Assert.Equal(id, On("ada", game => game.User.Id));
    }

    [Fact]
    public void The_store_of_another_account_copied_over_the_players_leaves_the_players_key_in_a_file_of_its_folder()
    {
        On("ada", _ => 0);
        On("bob", game => game.AddCash());
        var bob = UserKeyOf("bob");
        File.Copy(StoreOf("ada"), StoreOf("bob"), overwrite: true);

        On("bob", game => game.AddCash().Restart().AddCash());

        var files = Directory.GetFiles(Path.GetDirectoryName(StoreOf("bob"))!).Where(file => File.ReadAllText(file).Contains(bob));
        Assert.Equal(["lost-account-1.json"], files.Select(Path.GetFileName));
        Assert.Equal(UserKeyOf("ada"), UserKeyOf("bob"));
    }

    /// <summary>Plays on a device, and gives what the play found.</summary>
    private T On<T>(string device, Func<GameDriver, T> play)
    {
        using var game = Play.NewPlayer(OnDevice(device));
        return play(game);
    }

    private string UserKeyOf(string device)
    {
        using var store = KeyValueStore.Open(Path.GetDirectoryName(StoreOf(device))!);
        return store.GetString("userKey");
    }

    /// <summary>The store of the device for this server, which lies in a folder of the server's own.</summary>
    private string StoreOf(string device) =>
        Directory.GetFiles(Within(device), KeyValueStore.FileName, SearchOption.AllDirectories).Single();
}
