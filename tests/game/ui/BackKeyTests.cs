/*
 * Holds the back key to one table of windows and their exit buttons. One test reads the window
 * templates without opening them and compares the buttons marked BackKeyClick with the table; the
 * other presses back on two stacked windows in the running game. A new window template therefore
 * needs an entry in WaysOut, with null if no button may answer.
 */
using App.Screens.Units;
using Lib.Ui;
using Lib.Ui.Comp;

namespace Tests.Ui;

/// <summary>Escape takes the way out that a window offers by a button, as that button would.</summary>
public sealed class BackKeyTests : InterfaceTest
{
    /// <summary>Each window's way out, the button that the back key clicks; none where the window offers no way out of its own.</summary>
    private static readonly Dictionary<string, string?> WaysOut = new()
    {
        ["MessageWindow"] = "BtnOK",
        ["QuestionWindow"] = "BtnCancel",
        ["NotEnoughResourcesWindow"] = "BtnCancel",
        ["ConfirmationWindow"] = "BtnCancel",
        ["QuitWindow"] = "BtnCancel",
        ["FacebookWindow"] = "BtnCancel",
        ["TmpOptionsWindow"] = "BtnBack",
        ["OptionsWindow"] = "BtnBack",
        ["EulaWindow"] = "BtnBack",
        ["PvpWindow"] = "BtnBack",
        ["AddFriendWindow"] = "BtnBack",
        ["FindFriendWindow"] = "BtnBack",
        ["MailboxWindow"] = "BtnBack",
        ["MailInviteFriendWindow"] = "BtnBack",
        ["SocialWindow"] = "BtnBack",
        ["ChooseChampWindow"] = "BtnBack",
        ["HeroWindow"] = "BtnBack",
        ["HeroCustomWindow"] = "BtnBack",
        ["HeroSkillWindow"] = "BtnBack",
        ["HeroFriendWindow"] = "BtnBack",
        ["HeroConsumableWindow"] = "BtnBack",
        ["PromoCodeWindow"] = "BtnBack",
        ["PromoRewardWindow"] = "BtnOK",
        ["PlayerLvlUpWindow"] = "BtnBack",
        ["UnitDetailWindow"] = "BtnBack",
        ["UnitApplyItemWindow"] = "BtnBack",
        ["DisassembleWindow"] = "BtnChestOK",
        ["CraftingWindow"] = "BtnClose",
        ["QuestsWindow"] = "BtnBack",
        ["QuestInfoWindow"] = "BtnBack",
        ["ShopWindow"] = "BtnBack",
        ["ShopBuyConfirmWindow"] = "BtnBack",
        ["PrebattleWindow"] = "BtnBack",
        ["PauseMenuWindow"] = "BtnContinue",
        ["WinChestWindow"] = "BtnOK",

        // Any key leads on from the outcome, once the server has it.
        ["WinLoseWindow"] = null,

        // It goes by itself.
        ["BossMissionWindow"] = null,
        ["LoadingWindow"] = null,

        // A lesson holds them.
        ["TutorialWindow"] = null,
        ["TutorialNarrator"] = null,
        ["TutorialNarratorDown"] = null,
    };

    /// <summary>
    /// The comparison runs both ways: a template without an entry fails, and so does an entry
    /// without a template.
    /// </summary>
    [Fact]
    public void Every_window_lets_the_back_key_take_its_way_out_and_no_other_button()
    {
        var catalog = Game.Stage.Resources.Catalog;
        // The folder prefix is matched without regard to case and then cut off by length, which
        // leaves the bare window name as the key.
        var windows = catalog.TemplatePaths.Where(path => path.StartsWith(UiPaths.Windows, StringComparison.OrdinalIgnoreCase)).ToList();

        // Inactive buttons are searched too, since a window may show them later. Names are joined,
        // so two marked buttons give a text such as "BtnBack, BtnOK", which matches no entry, and
        // none gives an empty string.
        var answers = windows.ToDictionary(
            path => path[UiPaths.Windows.Length..],
            path => string.Join(", ", catalog.Find(path)!.Root.GetAllInChildren<CButton>(includeInactive: true)
                .Where(button => button.BackKeyClick).Select(button => button.Owner.Name)));

        // Null becomes an empty string here, to equal what joining no names gives.
        Assert.Equal(WaysOut.ToDictionary(way => way.Key, way => way.Value ?? ""), answers);
    }

    /// <summary>
    /// A single press has to close both windows, as the sale's own button would.
    /// </summary>
    [Fact]
    public void Escape_on_what_a_sale_gave_closes_it_with_the_windows_that_led_to_it()
    {
        var unit = Game.User.Units.Values.First();
        var item = Game.User.Data.Items.Keys.First();
        // The order matters: the unit's window opens first and the sale's result lies on top, so
        // the press meets the result.
        Game.Open(UnitDetailController.WindowName, unit)
            .Open(DisassembleController.WindowName, new DisassembleController.DisassembleData([new(item, 3)], SC: 40));

        Game.Back().Settle();

        Assert.Empty(Game.Windows);
    }
}
