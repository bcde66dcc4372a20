/*
 * Tries out single unit widgets (experience bar, body panel, item icons, treasure panel, gauge
 * point) apart from their usual screens. Each test shows a template on the stage, drives its
 * controller by calls or clicks, and reads back what is displayed, after some game time where an
 * animation runs. The tests share a driver field holding a new player, but xUnit builds the class
 * anew for each test case, so no state carries over.
 */
using App.Screens.Units;
using App.Ui;
using App.User;
using Engine.Ui;
using Tools.Play;

namespace Tests.Screens.Units;

public sealed class UnitWidgetTests : IDisposable
{
    private readonly GameDriver game = Play.NewPlayer();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The gain pays in full for levels 1 to furtherLevels + 1, and surplus shifts it: (0, -1)
    /// falls one point short of level 2, (0, 0) just reaches it, and (2, 3) pays for levels 1, 2
    /// and 3 with 3 points over, so 2, 3 and 4 are announced.
    /// </summary>
    [Theory]
    [InlineData(0, -1, new int[0])]
    [InlineData(0, 0, new[] { 2 })]
    [InlineData(2, 3, new[] { 2, 3, 4 })]
    [InlineData(8, 5000, new[] { 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    public void The_bar_announces_exactly_the_levels_that_a_gain_reaches(int furtherLevels, int surplus, int[] levels)
    {
        var unit = game.Unit("Peasant1");
        var gain = Enumerable.Range(1, furtherLevels + 1).Sum(level => game.Data.Utils.ScaleXp(unit.Definition, level)) + surplus;
        var (bar, reached, finished) = (game.Show(Kit.XpBar(300, 30)).Require<UnitXpBarController>(), new List<int>(), 0);
        (bar.OnLevelUp, bar.OnFinished) = (reached.Add, () => finished++);

        // The bar gets its start level and gain before the unit itself is credited, so the closing
        // text check compares two results that were reached separately.
        bar.Init(0, gain, 1, unit);
        bar.StartAnimation();
        ((IEditableUser)game.User).AddXpToUnit(unit, gain);
        game.Wait(8);

        Assert.Equal(levels, reached);
        Assert.Equal(1, finished);
        var need = game.Data.Utils.ScaleXp(unit.Definition, unit.Level);
        Assert.Equal(unit.Level == 10 ? "MAX" : $"{unit.CurrentXp}/{need} XP", game.TextOf("PnlXpBar"));
    }

    [Fact]
    public void A_body_shrinks_to_fit_its_panel_but_never_grows_and_attacks_when_tapped()
    {
        var (low, high) = (Stand(120, x: -300), Stand(600, x: 300));
        game.Step(2).Click(high.Owner);

        // Scale 100 is the upper bound: the panel of height 120 forces a smaller body, while 600
        // leaves room to spare and still gives 100.
        Assert.InRange(low.SpriteObj!.Transform.LocalScale.Y, 30, 90);
        Assert.Equal(100, high.SpriteObj!.Transform.LocalScale.Y);
        Assert.Equal(("Idle", "Attack"), (low.SpriteAnimator!.StateName, high.SpriteAnimator!.StateName));

        UiSprite Stand(float height, float x)
        {
            var panel = game.Show(Kit.Figure("Panel", 200, height).At(x, -300)).Require<UiSprite>();
            panel.InsertSprite(null, game.Stage.Find<UiManager>()!.Context.UiBattleFactory.CreateUnit("Peasant1"), true, 60, "UI");
            return panel;
        }
    }

    [Fact]
    public void Item_icons_tell_a_shortage_and_a_chest_icon_waits_for_its_turn()
    {
        var (item, context) = (game.Data.Items["XP_Potion"], game.Stage.Find<UiManager>()!.Context);
        var small = game.Show(Kit.IngredientIcon("Small")).Require<IngredientItemController>();
        var large = game.Show(Kit.LargeItemIcon("Large", greys: true)).Require<EvolveItemController>();
        var chest = game.Show(Kit.ChestIcon("Chest")).Require<ItemChestIconController>();

        small.Init(item.Id, 3, 5, false, null);
        large.Init(item, 3, 5, context);
        chest.Hide();
        chest.PlayShowAnim(0.5f);
        // 0.4 s is short of the 0.5 s given to the chest, and the later wait makes it 0.6 s, so
        // the two checks lie on either side of its turn.
        game.Wait(0.4f);
        Assert.Equal([("3/5", Color.Red), ("3/5", Color.Red)], Counts());
        Assert.False(game.Has("Chest/PnlContainer"));

        small.SetItemCount(5, 5);
        large.Refresh(7);
        game.Wait(0.2f);
        Assert.Equal([("5/5", Color.White), ("7/5", Color.White)], Counts());
        Assert.True(game.Has("Chest/PnlContainer"));

        IEnumerable<(string, Color)> Counts() =>
            ((string[])["Small/LblCount", "Large/LblCount"]).Select(name => game.Find(name).Require<Label>())
                .Select(it => (it.Text, it.Color));
    }

    [Fact]
    public void The_treasure_panel_offers_an_arrow_wherever_there_is_another_unit()
    {
        var units = game.Enrich().User.Units.Values.Take(3).ToList();
        var panel = game.Show(TreasureTemplates.Path);
        panel.Require<TreasureController>().Init(new TreasureController.UnitParams(units));

        // Page gives the name of the body shown, then whether the left and right arrows exist; of
        // three units, just the middle one has both.
        Assert.Equal((units[0].DefinitionId, false, true), Page());
        game.Click("BtnGoRight");
        Assert.Equal((units[1].DefinitionId, true, true), Page());
        game.Click("BtnGoRight").Expect($"{units[2].Health}");
        Assert.Equal((units[2].DefinitionId, true, false), Page());

        (string, bool, bool) Page() => (panel.GetInChildren<UiSprite>()!.SpriteObj!.Name, game.Has("BtnGoLeft"), game.Has("BtnGoRight"));
    }

    [Fact]
    public void A_gauge_point_takes_its_lit_picture()
    {
        var point = game.Show(UnitStatPointController.TemplatePath).Require<UnitStatPointController>();
        var unlit = point.Require<Image>().Sprite;

        point.Activate();

        // Without this check, a template that starts out with the lit picture would pass the next
        // one.
        Assert.NotEqual(unlit, point.Require<Image>().Sprite);
        Assert.Same(point.SprStatPoint, point.Require<Image>().Sprite);
    }
}
