using Tools.Play;

namespace Tests.PlayTool;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_can_take_the_server_away_and_the_purchase_goes_through_once_it_is_back()
    {
        using var game = Play.NewPlayer();
        var (gems, offer) = (game.User.HardCurrency, game.Data.StoreItems["CoinShop"][0]);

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

        Assert.Equal(gems - offer.HC, game.User.HardCurrency);
        Assert.Equal(["ShopWindow"], game.Windows);
    }
}
