/*
 * Checks the stamina and currency figures of the menu bar against the user's data, over purchases,
 * passing time, a restart and a battle. SpendStamina is the shared way to make stamina missing,
 * without which there is no refill to buy and no countdown to read.
 */
using App.Ui;
using Lib.Ui.Comp;
using Tools.Play;

namespace Tests.Ui;

public sealed class MenuBarTests
{
    [Fact]
    public void A_double_click_on_a_refill_pays_once_and_without_gems_nothing_is_sent()
    {
        // The double click must cost one price. Then the gems are spent until they no longer cover
        // another refill.
        using var game = Play.NewPlayer();
        var (gems, price) = (game.User.HardCurrency, game.Data.Globals.StaminaRechargeCost.Hard);

        SpendStamina(game).Click("BtnBuyStamina").DoubleClick("BtnOK").Settle();
        Assert.Equal($"{gems - price}", game.TextOf("PnlHardCurrency"));
        Assert.Equal(game.TextOf("LblMaxStamina"), game.TextOf("LblStamina"));
        Assert.False(game.Find("BtnBuyStamina").Require<CButton>().Interactable || game.Has("LblStaminaCountdown"));

        while (game.User.HardCurrency >= price)
            SpendStamina(game).Click("BtnBuyStamina").Click("BtnOK");
        // With the server stopped no request could be answered, so the message about gems has to
        // come from the client's own check.
        SpendStamina(game).Server.StopServer();
        game.Click("BtnBuyStamina").Click("BtnOK").Expect("gems");
        Assert.Equal(["MessageWindow"], game.Windows);
    }

    [Fact]
    public void Stamina_returns_by_itself_as_the_countdown_says_and_the_server_agrees()
    {
        // A zone nine hours east would expose a countdown that mixes local time with universal
        // time.
        var east = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), null, null);
        using var game = Play.NewPlayer(new PlayOptions { TimeZone = east });
        var (stamina, minutes) = (game.User.Stamina.Currency, game.Data.Globals.StaminaRechargeTime / 60);
        var left = SpendStamina(SpendStamina(game)).User.Stamina.Currency.Value;

        // Half a minute before the point is due, one more second leaves about 29, hence the
        // pattern of 20 to 29 seconds. Waiting 32 more passes the mark and adds one point.
        game.SkipMinutes(minutes - 0.5).Wait(1);
        Assert.Matches(@"^2\ds$", game.TextOf("LblStaminaCountdown"));
        Assert.Equal($"{left}", game.TextOf("LblStamina"));

        game.Wait(32);
        Assert.Equal(($"{left + 1}", left + 1), (game.TextOf("LblStamina"), stamina.Value));
        Assert.Equal(left + 1, game.Restart().User.Stamina.Currency.Value);
    }

    /// <summary>
    /// Inactive objects are searched as well, so a bar that was merely hidden in battle fails, as
    /// does a second one on the map.
    /// </summary>
    [Fact]
    public void The_bar_is_gone_in_battle_and_comes_back_once_with_current_values()
    {
        using var game = Play.NewPlayer();
        Assert.False(game.Has("PnlPvpMedals"));

        game.OpenMission("ep01_main01").Click("BtnFight").WaitBattle();
        Assert.DoesNotContain(game.Stage.AllObjects(includeInactive: true), member => member.Get<HudController>() is not null);
        Assert.Empty(game.Windows);

        game.Fight().CollectRewards().Click("BtnContinue").WaitScene("Map");
        Assert.Single(game.Stage.FindAll<HudController>());
        Assert.Equal($"{game.User.SoftCurrency}", game.TextOf("PnlSoftCurrency"));
        Assert.True(game.Load("Landing").Has("PnlPvpMedals"));
    }

    /// <summary>
    /// Starting a mission costs its stamina at once, so no battle has to be played.
    /// </summary>
    private static GameDriver SpendStamina(GameDriver game) => game.Request(actions => actions.StartMission("ep01_main01", null, [], null));
}
