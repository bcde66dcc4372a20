using App.Screens.Units;
using App.Tutorials;
using App.Ui;
using Engine.Ui;
using Lib.Ui;
using Tools.Play;
using static App.Tutorials.NarratorController;

namespace Tests.Tutorials;

public sealed class NarratorTests
{
    [Fact]
    public void The_narrator_works_out_its_place_only_when_the_screen_changes_and_finds_it_where_it_would_afresh()
    {
        using var game = Play.NewPlayer().Load("TeamManagement");
        game.Open(UnitDetailController.WindowName, game.User.Units["1"]).Click("PnlBookmark3");
        var narrator = game.Open(Lower, Speech("STR_TUTORIAL_TIER2")).Stage.Find<NarratorView>()!;
        var window = game.Stage.Find<UnitDetailController>()!.View.Owner.Child("Frame")!;
        AssertPlaced("it opened");

        // Away from the counts of the materials the narrator steps back to its corner, and back with them.
        window.Rect().AnchoredPosition += new Vector2(-180, 260);
        AssertPlaced("the window below moved");
        window.Rect().AnchoredPosition -= new Vector2(-180, 260);
        AssertPlaced("it moved back");

        var counts = window.GetAllInChildren<Label>().FindAll(label => label.Owner.Name == "LblCount");
        counts.ForEach(count => count.Text = "");
        AssertPlaced("the counts went");
        counts.ForEach(count => count.Text = "0/2");
        AssertPlaced("they came back");

        game.Open(MessageQueue.WindowName, new MessageController.MessageParams { Message = "A message." });
        AssertPlaced("a window opened over the window below");
        game.Click("BtnOK").WaitGone(MessageQueue.WindowName);
        AssertPlaced("it closed");

        game.Stage.Find<NarratorController>()!.Init(Speech("STR_TUTORIAL_TIER"));
        AssertPlaced("the narrator's words changed");

        // The narrator watches its figure bob once after a change, which takes less than two seconds.
        void AssertPlaced(string after)
        {
            game.Wait(2);
            var (placed, placings) = (narrator.MainPanel.Rect().AnchoredPosition, narrator.Placings);
            game.Wait(2);
            Assert.True(placings == narrator.Placings, $"After {after}, the narrator works out its place at rest.");

            // Any change has the place worked out again, and it comes out where the narrator stood at rest.
            new SceneObject("Change", new Label()).Spawn().Destroy();
            game.Step();
            Assert.True(narrator.Placings > placings, "The narrator does not see a change.");
            Assert.True(
                placed == narrator.MainPanel.Rect().AnchoredPosition,
                $"After {after}, the narrator stands at {placed}, but belongs at {narrator.MainPanel.Rect().AnchoredPosition}.");
        }
    }

    /// <summary>
    /// The times count from the call that opens the narrator, which takes about a quarter of a second to open, or, when it is open
    /// already, from its new words: those that a click on its first words brings, or, for a press held from before, those that the
    /// lesson brings on its own.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 0.1f, false)]
    [InlineData(false, 0.4f, 0.1f, false)]
    [InlineData(false, 0.5f, 0.6f, false)]
    [InlineData(false, -0.5f, 1.5f, false)]
    [InlineData(false, 0.9f, 0.1f, true)]
    [InlineData(true, 0, 0, false)]
    [InlineData(true, 0.4f, 0.1f, false)]
    [InlineData(true, -0.5f, 1.5f, false)]
    [InlineData(true, 0.6f, 0.1f, true)]
    public void The_narrators_button_counts_only_a_press_that_begins_a_moment_after_it_has_opened_or_shown_new_words(
        bool reworded, float pressedAt, float heldFor, bool counts)
    {
        using var game = Play.NewPlayer().Load("TeamManagement");
        var oks = 0;
        var words = Speech("STR_TUTORIAL_USE_RANGER") with { Type = NaratorType.UP_LEFT, OkAction = () => oks++ };
        var spot = new Vector2(640, 500);
        if (reworded)
        {
            Open(Speech("STR_TUTORIAL_TIER") with { Type = NaratorType.UP_LEFT, CloseWindow = false, OkAction = Reword });
            game.Wait(1);
        }

        if (pressedAt < 0)
            game.Press(spot).Wait(-pressedAt);
        if (!reworded)
            Open(words);
        else if (pressedAt < 0)
            Reword();
        else
            game.Tap(spot);
        if (pressedAt >= 0)
            game.Wait(pressedAt).Press(spot);
        game.Wait(heldFor).Release().Wait(1);

        Assert.Equal(counts ? 1 : 0, oks);
        Assert.Equal(!counts, game.Windows.Contains(Upper));
        Assert.Equal(counts ? null : words.Text, game.Stage.Find<NarratorView>()?.Text.Text);

        void Open(Param speech) => UiContext.Current!.WindowManager.OpenWindow(Upper, speech);
        void Reword() => game.Stage.Find<NarratorController>()!.Init(words);
    }

    private static Param Speech(string textId) =>
        new(NaratorType.DOWN_RIGHT, NaratorEmotion.NEUTRAL, UiContext.Current!.Text(textId)) { UseOkButton = true, CloseWindow = true };
}
