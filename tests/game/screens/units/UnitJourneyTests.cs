/*
 * Follows the paths on which the unit screens hand over to another one: team to battle, perk slot
 * to inventory, evolution to crafting. Each test makes a change on one screen and looks for its
 * effect on the next, mostly after a restart, so that the stored state is tested as well. Each
 * starts from a new player who has been given more units and goods by Enrich.
 */
using App.Data;
using App.Screens.Battle;
using App.Screens.Units;
using Tools.Play;

namespace Tests.Screens.Units;

/// <summary>The ways that lead from the unit screens into others and back.</summary>
public sealed class UnitJourneyTests : IDisposable
{
    private readonly GameDriver game = Play.NewPlayer().Enrich();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_next_battle_is_fought_with_the_edited_team()
    {
        // The Archer takes the Peasant's place and the Goblin stands apart on the fourth. The
        // battle closes the gap, so they get buttons 0 and 1 and there is no third.
        game.Load("Landing").Click("PartyTent_Button").WaitScene("TeamManagement").Enlist("Archer1", 1).Enlist("Goblin1", 4);
        game.Click("BtnBack").WaitScene("Landing").Load("Map").OpenMission("ep01_main05").Click("BtnFight").WaitBattle();

        Assert.Equal([game.Unit("Archer1").Cost, game.Unit("Goblin1").Cost], [CostOf("BtnUnit_0"), CostOf("BtnUnit_1")]);
        Assert.False(game.Has("BtnUnit_2"));

        int CostOf(string button) => (int)game.Find(button).GetInParents<BattleButtonController>()!.Params.BattleButton.Cost;
    }

    [Fact]
    public void An_empty_perk_slot_leads_to_the_runes_and_the_rune_fills_it()
    {
        var rune = game.Data.Items.Values.First(item => item.UseType == UseableItemTypes.Rune);
        game.AtTeam().OpenUnit("Peasant1").Click("PnlBookmark2").Click("BtnAddRune_0").WaitScene("Inventory");
        game.Click($"Btn_{rune.Id}").Click("BtnUse").WaitWindow(UnitApplyItemController.WindowName).Click("BtnUnitCard_1").Back();

        game.Restart().AtTeam().OpenUnit("Peasant1").Click("PnlBookmark2");

        // The cell open from level 0 is the slot that was clicked, and the perk it holds is named
        // by the rune's UseValue, not by the rune's own id.
        Assert.Contains(game.Stage.FindAll<UnitPerkController>(), cell => cell is { UnlockAt: 0 } && cell.Perk!.Id == rune.UseValue);
    }

    [Fact]
    public void Crafting_an_ingredient_changes_its_count_and_keeps_the_pending_potions()
    {
        // Searches for an owned unit that can still evolve and needs an ingredient for which there
        // is a crafting recipe.
        var (unit, item) = game.User.Units.Values.Where(owned => owned.Definition.EvolvesInto != "")
            .SelectMany(owned => game.Data.Utils.GetEvolutionCost(owned).Items.Keys.Select(id => (owned, id)))
            .First(need => game.Data.Crafting.ContainsKey(need.id));
        var (icon, stock) = ($"BtnEvolveIngredient_{item}", game.User.Items[item]);
        game.AtTeam().OpenUnit(unit.DefinitionId).Click("PnlBookmark4").Click("BtnLvlUp").DrinkToCap();

        game.Click(icon).WaitWindow("CraftingWindow").Click("BtnCraft").Wait(5).Click("BtnClose");

        Assert.Contains($"{stock + 1}/", game.TextOf(icon));
        // The potions were chosen before the crafting window opened and not yet spent. The
        // promotion to tier 2 succeeds only if they outlasted that visit.
        game.Click("PnlBookmark3").Click($"BtnPromote_{unit.Id}");
        Assert.Equal(2, game.Restart().User.Units[unit.Id].Tier);
    }

    [Fact]
    public void The_last_rune_closes_its_window()
    {
        const string rune = "Rune_Scholar";
        // Only the client believes that it is the last.
        game.User.Items[rune] = 1;
        game.Load("Inventory").Click($"Btn_{rune}").Click("BtnUse").Click("BtnUnitCard_1");

        // Using the rune brings the client's count from 1 to 0, and the window must then close
        // without a Back.
        Assert.Empty(game.Windows);
        Assert.True(game.Unit("Peasant1").HasPerk("Scholar"));
    }
}
