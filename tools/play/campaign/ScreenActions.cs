/*
 * Turns each campaign decision into clicks, drags and waits on the running game. Every action
 * first reaches its scene through GoTo, directly or by way of Open, so it need not know where the
 * last one ended. Windows may therefore stay open after an action, because the next GoTo closes
 * them before it moves.
 */
using App.Data;
using App.Screens.Inventory;
using App.Screens.Units;
using App.Ui;
using App.User;

namespace Tools.Play;

/// <summary>Does everything as a player must: by clicks and drags, walking from scene to scene through the village.</summary>
public sealed class ScreenActions(GameDriver game) : IPlayerActions
{
    private const string Village = RCUiConfig.Scene.Landing, Map = RCUiConfig.Scene.Map, Tent = RCUiConfig.Scene.TeamManagement;
    private const string Workshop = RCUiConfig.Scene.Inventory;

    private static readonly string[] QuestPages = ["Daily", "Weekly", "Static"];

    /// <summary>
    /// The buttons in the village that lead to each scene. The village needs no entry, since GoTo
    /// returns before the lookup once it is there.
    /// </summary>
    private static readonly Dictionary<string, string> Doors = new()
    {
        [Map] = "Map_Button",
        [Tent] = "PartyTent_Button",
        [Workshop] = "Crafting_Button",
    };

    public BattleOutcome Fight(Mission mission)
    {
        GoTo(Map);
        if (game.User.HardModeAvailable)
            game.Click($"Btn{mission.Difficulty}").Wait(2);

        var battle = game.OpenMission(mission.Id).Click("BtnFight").WaitBattle().Battle.BattleLogic!;
        var won = false;
        battle.Events.OnVictory += _ => won = true;
        game.Fight();
        var outcome = new BattleOutcome(mission, won, battle.PlayTime / 1000);
        game.CollectRewards().Click("BtnContinue").WaitScene(Map);
        return outcome;
    }

    /// <summary>
    /// Bookmarks count from 1, so a Weekly quest, at index 1, is on PnlBookmark2.
    /// </summary>
    public void Claim(QuestDefinition quest) => GoTo(Village)
        .Click("BtnQuests").Click($"PnlBookmark{Array.IndexOf(QuestPages, quest.QuestType) + 1}").Click($"BtnClaim_{quest.Id}");

    public void Buy(UserUpgrade upgrade) =>
        GoTo(Village).Click("BtnPlayerIcon").ScrollTo($"{upgrade.Id}_Parrent").Click($"Btn_{upgrade.Id}").Click("BtnOK");

    public void Summon(SummonDefinition pack, bool free)
    {
        GoTo(Village).Click("GachaTent_Button").Click(pack.Cost.Hard > 0 ? "PnlBookmark1" : "PnlBookmark2").Click(pack.Id);
        if (!free)
            game.Click("BtnOK");
        game.WaitScene("Gacha").Click("BtnOK").WaitScene(Village);
    }

    /// <summary>Those who leave go first, so that the star limit holds throughout; the last of them gives its slot to a newcomer.</summary>
    public void Field(IReadOnlyList<UnitInfo> team)
    {
        var slots = GoTo(Tent).Stage.Find<PartyView>()!.UnitPanels;
        var leaving = slots.FindAll(slot => slot.UnitStats is { } unit && team.All(kept => kept.Id != unit.Id));
        var coming = team.Where(unit => !slots.Exists(slot => slot.UnitStats?.Id == unit.Id)).ToList();
        // The filter runs lazily, so filled slots are counted anew before each drag. If all of
        // five members leave, four are dragged out and the fifth stays, which keeps the team from
        // ever being empty.
        foreach (var slot in leaving.Where(_ => slots.Count(slot => slot.UnitStats is not null) > 1))
            game.Drag(slot.Owner.Name, "CardsScrollPanel");
        foreach (var unit in coming)
        {
            // A slot whose old unit could not be dragged out is taken first. Once a newcomer is in
            // it, it no longer matches, and later ones go to the first empty slot.
            var place = leaving.Find(slot => slot.UnitStats is { } old && !team.Any(kept => kept.Id == old.Id));
            game.Enlist(unit, slots.IndexOf(place ?? slots.First(slot => slot.UnitStats is null)) + 1);
        }

        GoTo(Village);
    }

    public void Drink(UnitInfo unit, IReadOnlyList<string> potionIds)
    {
        Open(unit).Click("BtnLvlUp");
        foreach (var id in potionIds)
            game.Click($"Btn_{id}");
        CloseWindows();
    }

    public void Inscribe(UnitInfo unit, string runeId) => GoTo(Workshop)
        .Click($"Btn_{runeId}").Click("BtnUse").Click($"{UnitApplyItemController.WindowName}/BtnUnitCard_{unit.Id}");

    public void Craft(GrowthStep step, IReadOnlyList<string> path)
    {
        // The first item is clicked among the step's ingredients, and each further one within the
        // recipe before it. For a promotion at tier 2 the first button starts with
        // BtnTierIngredient3_.
        Open(step).Click((step.IsEvolution ? "BtnEvolveIngredient_" : $"BtnTierIngredient{step.Unit.Tier + 1}_") + path[0]);
        foreach (var ingredient in path.Skip(1))
            game.Click($"Btn_Ingredient_{ingredient}");
        // The forge must be seen before its absence means anything; otherwise the wait could end
        // before crafting has begun.
        game.Click("BtnCraft").WaitObject("Forge").WaitGone("Forge").WaitWindow(CraftingWindowController.WindowName);
    }

    public void Take(GrowthStep step)
    {
        Open(step).Click($"BtnPromote_{step.Unit.Id}");
        if (step.IsEvolution)
            game.WaitScene("Evolve").Click("BtnOk").WaitScene(Tent);
    }

    private GameDriver Open(UnitInfo unit) => GoTo(Tent).Click($"BtnUnitCard_{unit.Id}").WaitWindow(UnitDetailController.WindowName);

    private GameDriver Open(GrowthStep step) => Open(step.Unit).Click(step.IsEvolution ? "PnlBookmark4" : "PnlBookmark3");

    /// <summary>
    /// From the map to the tent, this goes back to the village and then through the tent's button.
    /// </summary>
    private GameDriver GoTo(string scene)
    {
        CloseWindows();
        if (game.Scene != scene && game.Scene != Village)
            game.Click(game.Scene == Map ? "BtnMapBack" : "BtnBack").WaitScene(Village);

        return game.Scene == scene ? game : game.Click(Doors[scene]).WaitScene(scene);
    }

    /// <summary>
    /// The condition does the work itself: each check that finds a window open goes back once,
    /// until none is left.
    /// </summary>
    private void CloseWindows() =>
        game.WaitUntil(() => game.Windows.Count == 0 || game.Back().Windows.Count == 0, "the windows to close", limit: 1);
}
