/*
 * Checks the notice for a fatal fault, both over a running game and on a bare stage. ShowFault
 * puts the given value into the text, shows it in a message window and returns the text.
 */
using App.Shell;
using Desktop.Raster;
using Engine.Platform;
using Tools.Play;

namespace Tests.Shell;

public sealed class FaultNoticeTests
{
    [Fact]
    public void A_fault_is_told_over_the_game_in_its_own_words_and_OK_ends_the_game()
    {
        using var game = new GameDriver(new PlayOptions()).WaitForBoot();

        var text = GameApp.ShowFault(game.Stage, "STR_SAVE_FOLDER_READ_ONLY", "path", "/saves/server");
        game.Expect("/saves/server").Click("BtnOK");

        Assert.Equal(
            "The game cannot write its data folder /saves/server. Make it writable, or start with --data DIR. The game will close.", text);
        Assert.True(game.Stage.QuitRequested);
    }

    [Fact]
    public void A_stage_where_the_game_never_ran_shows_the_fault_alone()
    {
        using var stage = new Stage(new Host().WithRasteriser());

        var text = GameApp.ShowFault(stage, "STR_SAVE_DAMAGED", "path", "/saves/server/accounts.db");
        // The stage has no driver here, so its frames are stepped by hand to let the window
        // appear.
        for (var frame = 0; frame < 30; frame++)
            stage.Step();

        Assert.StartsWith("Your saved progress in /saves/server/accounts.db is damaged.", text, StringComparison.Ordinal);
        Assert.Equal(["MessageWindow"], stage.FindAll<Lib.Ui.Window>().Select(window => window.Owner.Name));
        // Nobody has clicked OK, so showing the fault must not end the game by itself.
        Assert.False(stage.QuitRequested);
    }
}
