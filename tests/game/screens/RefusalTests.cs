/*
 * Makes the client and the server disagree, then checks how the screens take the refusal. Most
 * tests write straight into the client's user data, which the server does not learn of, and then
 * use the interface as a player would. Each ends in AssertRefused, which waits for the error
 * message and checks that the named window is still open.
 */
using App.Screens.Units;
using App.Shell;
using Tests.Screens.Units;
using Tools.Play;

namespace Tests.Screens;

/// <summary>The client believes in something that the server knows nothing of. No screen may then act as if it had worked.</summary>
public sealed class RefusalTests : IDisposable
{
    private readonly GameDriver game = Play.NewPlayer().Allow("");

    public void Dispose() => game.Dispose();

    [Fact]
    public void Refused_potions_close_no_window()
    {
        game.User.Items["Strong_XP_Potion"] = 9;
        // The final Back is part of the scenario: the refusal is expected only after leaving the
        // potion view.
        game.AtTeam().OpenUnit("Peasant1").Click("BtnLvlUp").Click("Btn_Strong_XP_Potion").Back();

        AssertRefused(stillOpen: UnitDetailController.WindowName);
    }

    [Fact]
    public void Refused_potions_leave_the_unit_at_the_level_the_server_has()
    {
        game.User.Items["Strong_XP_Potion"] = 9;
        var (level, xp) = (game.Unit("Peasant1").Level, game.Unit("Peasant1").CurrentXp);
        game.AtTeam().OpenUnit("Peasant1").Click("BtnLvlUp").Click("Btn_Strong_XP_Potion");
        // Proves that the client had already raised the level by itself. Without this, the later
        // comparison with the old level would also pass if the potion had done nothing.
        Assert.NotEqual(level, game.Unit("Peasant1").Level);

        game.Back();

        AssertRefused(stillOpen: UnitDetailController.WindowName);
        Assert.Equal((level, xp), (game.Unit("Peasant1").Level, game.Unit("Peasant1").CurrentXp));
        Assert.Contains($": {level}/", game.TextOf("LblMinionLevel"));
    }

    [Fact]
    public void A_refused_rune_is_not_counted_as_applied()
    {
        game.User.Items["Rune_Quick"] = 1;
        game.Load("Inventory").Click("Btn_Rune_Quick").Click("BtnUse").Click("BtnUnitCard_1");

        AssertRefused(stillOpen: UnitApplyItemController.WindowName);
    }

    [Fact]
    public void A_refused_evolution_reveals_nothing()
    {
        var unit = game.Enrich().Unit("Peasant1");
        // Tier and level are both raised to their maximum so that the unit qualifies for evolution
        // on the client.
        unit.Tier = game.Data.Globals.MaxRarityTiers(unit);
        unit.Level = game.Data.Globals.MaxUnitLevel(unit);
        game.AtTeam().OpenUnit("Peasant1").Click("PnlBookmark4").Click("BtnPromote_1");

        AssertRefused(stillOpen: UnitDetailController.WindowName);
    }

    [Fact]
    public void A_claim_that_is_refused_in_the_details_keeps_its_row()
    {
        // The largest int meets whatever goal the quest has, so the client offers the claim.
        game.User.QuestProgress.Progress["Daily_Wins"] = int.MaxValue;
        game.Open("QuestsWindow").Click("Daily_Wins").Click("BtnOK");

        AssertRefused(stillOpen: "QuestInfoWindow");
        Assert.True(game.Has("Daily_Wins"));
    }

    [Fact]
    public void A_refused_raid_shows_no_rewards()
    {
        game.User.Progress.UpdateMissionRecord("ep01_main01", new(0b111));
        game.User.Items["Ticket"] = 1;
        game.OpenMission("ep01_main01").Click("BtnTicketRaid");

        AssertRefused(stillOpen: "PrebattleWindow");
    }

    [Fact]
    public void A_battle_that_the_server_never_saw_begin_has_no_chest()
    {
        // The battle is entered directly instead of through the mission window, and fought to its
        // end.
        game.EnterBattle("ep01_main01").Fight();

        AssertRefused(stillOpen: "WinLoseWindow");
    }

    private void AssertRefused(string stillOpen)
    {
        // The extra wait after the message gives a late reward or a closing window time to appear
        // before the checks.
        game.WaitWindow("MessageWindow").Wait(4);

        Assert.Contains(stillOpen, game.Windows);
        Assert.Null(Root.Instance.PersistentData.GetData("VictoryData"));
        // The message must also be usable, so that the player is not stuck behind another window.
        game.Reach("MessageWindow/BtnOK", mustBeUsable: true);
    }
}
