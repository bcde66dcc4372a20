/*
 * Follows crafting through the real windows: from a recipe down to its ingredients, through the
 * forge animation, and on to promotions, missions and shortages. Each test makes its own game and
 * disposes of it when it ends. Several start from AtIngotRecipe, which stands on the ingot's
 * recipe with the ore selected in the list behind it. Results are read both from the texts on
 * screen and from the user's items, in one case after a restart.
 */
using App.Screens.Inventory;
using Engine.Ui;
using Tests.Screens.Units;
using Tools.Play;

namespace Tests.Screens.Inventory;

public sealed class CraftingTests
{
    private const string Window = CraftingWindowController.WindowName, Ingot = "Iron_Ingot", Ore = "Iron_Ore";

    [Fact]
    public void An_item_is_traced_down_its_recipe_and_back_and_on_to_a_mission()
    {
        using var game = Play.NewPlayer().Enrich().Load("Inventory").Open(Window, "Runed_Blade");
        Assert.False(game.Has("BtnPreviousPage"));

        // Each ingredient opens one page deeper, blade to ingot to ore, so two steps back reach
        // the first page, where the back button is gone.
        game.Click($"Btn_Ingredient_{Ingot}").Click($"Btn_Ingredient_{Ore}").Expect("cannot be crafted");
        Assert.False(game.Has("BtnCraft"));
        game.Click("BtnPreviousPage").Click("BtnPreviousPage");
        Assert.False(game.Has("BtnPreviousPage"));

        // The mission is looked up in the game data, so the test follows the drop tables instead
        // of naming one.
        var mission = game.Data.Utils.GetMissionsForDrop(Ore).First(id => id.Contains("_main"));
        game.Click($"Btn_Ingredient_{Ingot}").Click($"Btn_Ingredient_{Ore}").Click($"BtnMission_{mission}").WaitScene("Map");
        Assert.Empty(game.Windows);
    }

    [Fact]
    public void A_craft_plays_its_animation_which_a_click_skips_and_lasts_through_a_restart()
    {
        using var game = AtIngotRecipe();

        // A double click must craft once: the ingots go from 50 to 51 and the ore, at 3 a craft,
        // from 50 to 47.
        game.DoubleClick("BtnCraft").WaitObject("Forge");
        Assert.False(game.Has(Window));
        game.WaitGone("Forge").Settle();
        Assert.Equal(1, game.Find(Window).Require<Opacity>().Alpha);
        Assert.Equal("51x", game.TextOf($"{Window}/ItemIcon"));

        // The click in the open lands during the animation and must end it at once. This second
        // craft makes 52 ingots and leaves 44 ore, which the restart confirms.
        game.Back().Expect("47/3").Click("RecipeItem_0").Click("BtnCraft").WaitObject("Forge").Click(new Vector2(640, 360));
        Assert.False(game.Has("Forge"));
        Assert.Single(Sight.FindAll("CraftingBG"));

        game.Click("BtnClose").Restart();
        Assert.Equal((52, 44), (game.User.Items[Ingot], game.User.Items[Ore]));
    }

    [Fact]
    public void A_material_that_is_used_up_gives_way_to_the_first_one()
    {
        using var game = AtIngotRecipe();
        // Starting at 50 and losing 3 each time, the ore ends at 2, one short of another craft.
        while (game.User.Items[Ore] > 3)
            game.Request(actions => actions.CraftItem(Ingot, null));
        game.Back().Open(Window, Ingot);
        Assert.False(Sight.IsUsable(game.Find("BtnCraft")));

        // The removed ore was the selected item, so the refresh has to choose another, and the
        // first one has no recipe to list.
        game.Back().User.Items.Remove(Ore);
        game.Stage.Find<InventorySceneController>()!.Refresh();

        Assert.True(game.Settle().Has("InvItem_Ticket/ImgSelected"));
        Assert.False(game.Has("RecipeItem_0"));
    }

    [Fact]
    public void A_promotion_page_counts_what_was_crafted_from_it()
    {
        using var game = Play.NewPlayer().Enrich().Load("TeamManagement");
        // The loaded data itself is changed, before the unit is opened, so that the promotion asks
        // for one ingot only.
        var needs = game.Data.UnitPromotions["Peasant1"][2].Items;
        needs.Clear();
        needs[Ingot] = 1;

        game.OpenUnit("Peasant1").Click("PnlBookmark3").Click($"BtnTierIngredient2_{Ingot}").Click("BtnCraft").WaitGone("Forge");
        game.Click("BtnClose");

        Assert.EndsWith("51/1", game.TextOf($"BtnTierIngredient2_{Ingot}"));
    }

    [Fact]
    public void A_refused_craft_is_not_celebrated()
    {
        // The materials are handed out first, so that the click gets past the check for them and
        // it is the request that is refused.
        using var game = Play.NewPlayer().Allow("");
        (game.User.Items[Ore], game.User.Items["Rusty_Nails"]) = (3, 2);

        game.Open(Window, Ingot).Click("BtnCraft").WaitWindow("MessageWindow");

        Assert.False(game.Has("CraftingBG"));
    }

    [Fact]
    public void Too_few_coins_lead_to_the_shop_and_locked_missions_to_nowhere()
    {
        using var game = Play.NewPlayer();
        // With every ingredient in the bag, only the coins can be short.
        foreach (var (id, count) in game.Data.Crafting["Heroes_Crown"].Ingredients)
            game.User.Items[id] = count;

        game.Open(Window, "Heroes_Crown").Click("BtnCraft").WaitWindow("NotEnoughResourcesWindow").Back().Back().Open(Window, Ore);

        Assert.DoesNotContain(game.Stage.FindAll<CraftMissionItemView>(), row => row.BtnCraftMission.Interactable);
    }

    [Fact]
    public void The_back_key_during_the_animation_strands_nobody()
    {
        // Back is pressed while the forge is showing. The player must still be in the inventory,
        // with at most one window left to close.
        using var game = AtIngotRecipe().Click("BtnCraft").WaitObject("Forge").Back().WaitGone("Forge").Settle();

        Assert.Equal("Inventory", game.Scene);
        Assert.Empty(game.Back().Windows);
    }

    private static GameDriver AtIngotRecipe() =>
        Play.NewPlayer().Enrich().Load("Inventory").Click("PnlBookmark2").Click($"Btn_{Ore}").Click("RecipeItem_0");
}
