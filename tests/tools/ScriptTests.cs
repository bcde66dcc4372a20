/*
 * Runs the play tool's text scripts against a live game, once for a purchase that outlasts a
 * server outage and once for lines that must fail. Each failing line goes through AssertFails,
 * which gives it a Script of its own but shares the game, so the order counts: first the lines
 * that fail before the boot, then those outside a battle, then those in one.
 */
using Tools.Play;

namespace Tests.PlayTool;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_can_take_the_server_away_and_the_purchase_goes_through_once_it_is_back()
    {
        using var game = Play.NewPlayer();
        var (gems, offer) = (game.User.HardCurrency, game.Data.StoreItems["CoinShop"][0]);

        // The server is down when the purchase is confirmed, so the message appears. The first OK
        // on it tries again and brings the message back; the second, after the server's start,
        // lets it close.
        new Script(game, TextWriter.Null).Run(new StringReader("""
            load Landing
            server stop
            click BtnBuyCoins
            click ShopItem_0
            click BtnOK
            wait window MessageWindow
            expect did not answer
            click MessageWindow/BtnOK
            wait window MessageWindow
            server start
            click MessageWindow/BtnOK
            wait gone MessageWindow
            """));

        // The price must be taken once, although the purchase was tried more than once.
        Assert.Equal(gems - offer.HC, game.User.HardCurrency);
        Assert.Equal(["ShopWindow"], game.Windows);
    }

    [Fact]
    public void A_line_out_of_turn_naming_nothing_or_that_cannot_be_done_fails_and_says_why()
    {
        using var game = new GameDriver(new PlayOptions());
        var file = Path.GetTempFileName();
        try
        {
            // Each of these needs a booted game, so they must run before WaitForBoot.
            AssertFails(game, "wait boot first", "battle ep01_main02", "items 3", "enrich", "units 2", "open ShopWindow gems");
            AssertFails(game, "wait boot first", "follow", "follow road 2", "lessons FirtMission");
            game.WaitForBoot();
            AssertFails(game, "There is no such command", "nonsense", "Click BtnOK");
            AssertFails(game, "`click` takes a name or X Y", "click", "click 1 2 3");
            AssertFails(game, "`wait` takes boot, battle, scene NAME", "wait", "wait scene Map now");
            AssertFails(game, "`wait scene` takes a name", "wait scene");
            AssertFails(game, "`wait gone` takes a name", "wait gone");
            AssertFails(game, "`fight` takes nothing more", "fight now");
            AssertFails(game, "`server` takes stop or start", "server restart");
            AssertFails(game, "`lessons` takes one or more lesson ids", "lessons");
            AssertFails(game, "`expect` takes a text", "expect");
            AssertFails(game, "There is no key 'Nonsense'; there are other, escape, enter, ", "key Nonsense");
            AssertFails(game, "There is no key '99'", "key 99");
            AssertFails(game, "There is no shop page 'bogus'; there are gems, coins, gacha, ", "open ShopWindow bogus");
            AssertFails(game, "A count must be a positive whole number, not '", "units -3", "items 2.5", "follow road 0");
            AssertFails(game, "A time must be a positive number, not '", "wait -3", "wait soon", "skip-minutes -5");
            AssertFails(game, "There is no scene 'Nowhere'; there are ", "load Nowhere");
            AssertFails(game, "no mission 'Nope'", "battle Nope");
            AssertFails(game, "no lesson 'Nope'", "lessons Nope");
            AssertFails(game, "No battle is running", "spawn player Peasant1 0", "cast player Lightning1");
            // GetTempFileName creates the file, so no folder can be made beneath that path, and
            // the error has to name it.
            AssertFails(game, file, $"lesson-shots {file}/shots");
            game.EnterBattle("ep01_main02");
            AssertFails(game, "no unit 'Nope'", "spawn enemy Nope 3");
            AssertFails(game, "no spell or consumable 'Nope'", "cast player Nope");
            AssertFails(game, "There is no side 'ally'; there are player, enemy, neutral.", "spawn ally Peasant1 3", "cast ally Lightning1");
            AssertFails(game, "There is no status 'Sleepy'; there are none, slow, fear, ", "afflict Sleepy 3");
            // These valid lines must pass, and the last one takes the server away, so that the
            // units asked for next cannot arrive.
            new Script(game, TextWriter.Null).Run(new StringReader("spawn enemy Peasant1 3\ncast player Lightning1\nserver stop"));
            AssertFails(game, "brought no unit", "units 40");
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static void AssertFails(GameDriver game, string why, params string[] lines)
    {
        foreach (var line in lines)
        {
            // A fresh Script per line keeps the number in the message at 1.
            var failure = Assert.Throws<PlayException>(() => new Script(game, TextWriter.Null).Run(new StringReader(line)));
            Assert.StartsWith($"line 1: {line}\n", failure.Message);
            Assert.Contains(why, failure.Message);
            // A .NET stack trace has lines that begin like this; the user is to get the reason
            // alone.
            Assert.DoesNotContain("\n   at ", failure.Message);
        }
    }
}
