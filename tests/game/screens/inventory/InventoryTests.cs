/*
 * Checks the inventory scene: which items its pages list and in what order, how an item is used or
 * opened, and how the scrolling list builds its cells. Each test sets up a player, loads the scene
 * and then compares the cells and the side panel with the user's items. Listed reads the ids of
 * the cells, while AssertCellsInViewAreBuilt goes over the visible part of a long list frame by
 * frame. The last tests call the page's own methods, as a lesson would need them.
 */
using App.Screens.Inventory;
using App.Tutorials;
using Engine.Ui;
using Lib.Ui;
using Tools.Play;

namespace Tests.Screens.Inventory;

public sealed class InventoryTests
{
    private const string Vial = "Stamina_Vial";

    [Fact]
    public void A_booster_is_used_from_the_village_and_still_runs_after_a_restart()
    {
        using var game = Play.NewPlayer().Enrich().Load("Landing");

        game.Click("Crafting_Button").WaitScene("Inventory").Click("Btn_XP_Booster").Click("BtnUse").Click("BtnOK");

        // The cell in the list and the panel beside it show the count separately, so both must
        // drop from 50 to 49.
        Assert.Equal("49x", game.TextOf("InvItem_XP_Booster"));
        Assert.Equal("49x", game.TextOf("PnlPage1/ItemIcon"));
        game.Back().WaitScene("Landing").Restart();
        Assert.Equal(49, game.User.Items["XP_Booster"]);
        Assert.Single(game.User.TimedEffects);
    }

    [Fact]
    public void A_vial_is_kept_at_full_stamina_and_the_last_one_leaves_the_page_empty()
    {
        using var game = Play.NewPlayer().Load("Inventory");
        game.Click("BtnUse").Expect("already full").Click("BtnOK");

        // Starting a mission costs stamina, which makes room for the vial that was refused a
        // moment ago.
        game.Request(actions => actions.StartMission("ep01_main01", null, [], null));
        game.Click("BtnUse").Click("BtnOK").Expect("Your bag is empty");

        Assert.False(game.Has("BtnUse"));
        // The last vial may leave no entry at all, so a missing key counts as zero.
        Assert.Equal(0, game.User.Items.GetValueOrDefault(Vial));
    }

    [Fact]
    public void Vials_come_first_and_potions_consumables_and_unknown_items_are_left_out()
    {
        using var game = Play.NewPlayer();
        game.User.Items.Clear();
        // The order is mixed on purpose, as the list must sort it. Of the nine, four belong on the
        // first page and Paper on the second. XP_Potion, Gone, DeepFreeze and Orb_Shard may show
        // on neither.
        string[] bag = ["Wooden_Hammer", "Rune_Quick", "XP_Potion", "Gone", "DeepFreeze", "Drop_Booster", "Paper", "Orb_Shard", Vial];
        foreach (var id in bag)
            game.User.Items[id] = 1;

        game.Load("Inventory");

        Assert.Equal([Vial, "Drop_Booster", "Rune_Quick", "Wooden_Hammer"], Listed(game));
        Assert.Equal(["Paper"], Listed(game.Click("PnlBookmark2")));
    }

    [Fact]
    public void Only_a_quick_second_click_opens_the_recipe_and_the_panel_follows_a_craft()
    {
        using var game = Play.NewPlayer().Enrich().Load("Inventory");
        // Clicks 0.4 seconds apart only select. The same pause before the double click below keeps
        // the single click from counting as part of it.
        game.Click("Btn_Rune_Villagekiller").Wait(0.4f).Click("Btn_Rune_Villagekiller").Wait(0.4f);
        Assert.Empty(game.Windows);

        game.Click($"Btn_{Vial}").Wait(0.4f).DoubleClick($"Btn_{Vial}").WaitWindow("CraftingWindow").Back();
        // The count is changed behind the view's back, so only the refresh can bring the 7 to the
        // panel.
        game.User.Items[Vial] = 7;
        game.Stage.Find<InventorySceneController>()!.Refresh();

        Assert.Equal("7x", game.TextOf("PnlPage1/ItemIcon"));
    }

    [Fact]
    public void Two_hundred_items_scroll_without_a_blank_or_doubled_cell()
    {
        using var game = Play.NewPlayer().WithSampleItems(200).Load("Inventory").Click("PnlBookmark2").Click("Btn_Sample5");
        var list = game.Find("PnlPage2/PnlItems").GetInChildren<UiScrollView>()!;

        // Forty single steps go down and 12 steps of 4, 48 in all, come up, which is more than
        // enough to be back at the top, where item 5 must still be marked as selected.
        foreach (var notches in Enumerable.Repeat(-1, 40).Concat(Enumerable.Repeat(4, 12)))
        {
            game.Wheel(notches);
            // Several frames are checked after each turn of the wheel, since a blank cell might
            // show for one frame only.
            for (var frame = 0; frame < 6; frame++)
                AssertCellsInViewAreBuilt(game.Step(), list);
        }

        Assert.True(game.Wait(1).Has("InvItem_Sample5/ImgSelected"));
        game.Wheel(-40).Wait(3).Click("Btn_Sample199");
        Assert.Equal("201x", game.TextOf("PnlPage2/ItemIcon"));
    }

    [Fact]
    public void A_lesson_can_bring_an_item_into_view_and_hold_the_list_still()
    {
        using var game = Play.NewPlayer().Enrich().Load("Inventory");
        var page = game.Stage.Find<InventorySceneController>()!.GetUsableCntr();
        var last = Listed(game)[^1];

        // The list is scrolled before it is held. The name passed is that of the cell, with its
        // prefix, and not the bare item id.
        page.ScrollToItem($"InvItem_{last}");
        page.DisableScrolling(false);
        game.Settle().Click($"Btn_{last}").Wheel(9).Wait(1);

        Assert.NotNull(Sight.PointOn(game.Find($"Btn_{last}")));
    }

    [Fact]
    public void While_a_lesson_points_at_a_rune_a_double_click_opens_no_recipe()
    {
        using var game = Play.NewPlayer().Enrich().WithLessons(RCTutorial.Rune).Load("Inventory");
        // Without this wait the clicks could come before the lesson has begun, when they would
        // count as an ordinary double click.
        game.WaitUntil(() => game.Lesson == RCTutorial.Rune, "the lesson");
        var page = game.Stage.Find<UsableController>()!;
        var cell = page.GetInChildren<InvItemParrentController>()!;

        // Two direct calls with no time between them are as quick as a double click can be.
        page.OnItemClick(cell);
        page.OnItemClick(cell);

        Assert.DoesNotContain(CraftingWindowController.WindowName, game.Windows);
    }

    private static List<string> Listed(GameDriver game) =>
        [.. game.Find("PnlItems").GetAllInChildren<InvItemParrentController>().Select(cell => cell.GetItemDef().Id)];

    private static void AssertCellsInViewAreBuilt(GameDriver game, UiScrollView list)
    {
        var view = list.ScrollRect.Viewport.WorldRect;
        // A cell counts as visible when it overlaps the view in height. In a view from 0 to 100, a
        // cell from 90 to 140 is in, and one from 100 to 150, which only touches the edge, is out.
        bool InView(SceneObject cell) => cell.Rect().WorldRect is var area && area.YMax > view.YMin && area.YMin < view.YMax;
        foreach (var cell in list.Owner.Children.Where(InView))
        {
            // Exactly one content per cell rules out blank and doubled ones, and the name and
            // count rule out content left over from another item.
            var content = Assert.Single(cell.GetAllInChildren<InventoryItemController>());
            Assert.Equal($"InvItem_{content.Name}", cell.Name);
            Assert.Equal($"{game.User.Items[content.Name]}x", content.View.LblCount!.Text);
        }

        // The range stays far below the size of the bag, so the list must build cells only around
        // the view.
        Assert.InRange(list.GetAllInChildren<InventoryItemController>().Count, 12, 48);
    }
}
