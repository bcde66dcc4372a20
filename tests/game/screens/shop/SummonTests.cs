/*
 * Buys the shop's two kinds of summoning orb through the interface and checks the result against
 * the player's own data. Both tests start from ShopSteps.InVillage and note purse and units before
 * the first click, because every later check is a difference from that state. The pack test also
 * follows the summoned bodies through the Gacha scene, where Whiteness reads the fade from a
 * body's material.
 */
using App.Screens.Shop;
using App.Shell;
using Engine.Drawing;
using Lib.Snd;

namespace Tests.Screens.Shop;

public sealed class SummonTests
{
    private const string FreeOrb = "Clouded_Summoning_Orb", FiveOrbs = "Infused_Summoning_Orb5";

    [Fact]
    public void Each_unit_of_a_pack_fades_from_white_and_the_last_leads_back_to_the_shop()
    {
        using var game = ShopSteps.InVillage();
        var (before, owned) = (game.Purse(), game.User.Units.Keys.ToList());

        game.Click("GachaTent_Button").Click(FiveOrbs).DoubleClick("BtnOK").WaitScene("Gacha");

        // The new units are those whose ids were not owned before. The ids were copied with
        // ToList, so the purchase cannot slip into them.
        var summoned = game.User.Units.Values.ExceptBy(owned, unit => unit.Id).ToList();
        var bodies = game.WaitObject("GachaFX1").Find("GachaFX1").Require<GachaAnimController>().GachaUnits;
        Assert.Equal(summoned.Select(unit => unit.DefinitionId).Order(), bodies.Select(body => body.Name).Order());
        foreach (var body in bodies)
        {
            var unit = summoned.First(unit => unit.DefinitionId == body.Name);
            game.WaitObject("PnlStats");
            Assert.Same(body, bodies.Single(shown => shown.ActiveInTree));
            Assert.Equal(($"{unit.Health}", $"{unit.Attack}"), (game.TextOf("PnlHealth/PnlValue"), game.TextOf("PnlAttack/PnlValue")));
            Assert.Equal(unit.Stars, game.Find("PnlStars").Children.Count(star => star.Active));
            Assert.False(game.Has("BtnOK"));
            // The figures are up while the body is still white and OK is missing. Once OK appears
            // the white must be exactly 0, so this has to be measured before waiting for the
            // button.
            Assert.Equal(1, Whiteness(body), 0.05);
            game.WaitObject("BtnOK");
            Assert.Equal(0, Whiteness(body));
            game.DoubleClick("BtnOK");
        }

        game.WaitScene("Landing").WaitWindow(ShopWindowController.WindowName).Wait(1);
        Assert.Single(game.Windows);
        Assert.True(((SoundManager)Root.Instance.Sound).MusicSource.IsPlaying);
        // The hard currency stands in the middle of the triple, and it is compared after a
        // restart, so the price must have been stored and not only shown.
        Assert.Equal((0, game.Data.SummonItems[FiveOrbs].Cost.Hard, 0), game.Restart().Spent(before));
        Assert.Equal(owned.Count + 5, game.User.Units.Count);
    }

    [Fact]
    public void The_free_orb_costs_nothing_is_given_once_and_comes_back()
    {
        using var game = ShopSteps.InVillage(utcOffset: 5);
        var (before, owned) = (game.Purse(), game.User.Units.Count);

        game.Click("GachaTent_Button").DoubleClick(FreeOrb).WaitScene("Gacha").Click("BtnOK").Expect("3h 59m");
        game.Click(FreeOrb).Expect("Buy Clouded Orb?").Back();
        // 240 minutes are four hours, just past the 3h 59m shown after the first orb. Each free
        // orb brings one unit, hence two more in the end.
        game.SkipMinutes(240).WaitObject("PnlFreeCost").Click(FreeOrb).WaitScene("Gacha");

        Assert.Equal((0, 0, 0), game.Spent(before));
        Assert.Equal(owned + 2, game.User.Units.Count);
    }

    private static float Whiteness(SceneObject body) => body.GetInChildren<SpriteRenderer>()!.SharedMaterial!.Shading.White;
}
