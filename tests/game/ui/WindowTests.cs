/*
 * Checks the window stack: layers and sorting order, the blur behind it, opening while another
 * window closes, and the return of windows after a change of scene. The constructor registers the
 * plain windows A to D for the tests, and some tests define one more before they open it. Game
 * drives the ordinary path, while calls on Windows are used where the returned window or an option
 * matters.
 */
using App.Ui;
using Engine.Ui;
using Lib.Ui.Comp;
using Lib.Ui.Evt;

namespace Tests.Ui;

public sealed class WindowTests : InterfaceTest
{
    public WindowTests()
    {
        foreach (var name in new[] { "A", "B", "C", "D" })
            Define(name);
    }

    [Fact]
    public void Windows_stack_over_the_blur_and_each_escape_closes_one()
    {
        Game.Open("A").Open("B");
        Assert.True(Manager.SceneCanvas.BlurredCamera.Enabled);
        Assert.Equal((Layers.Ui, Layers.Ui2), (Game.Find("A").Layer, Game.Find("B").Layer));

        // The front window lies on Ui2 and the one beneath it on Ui, so closing B has to lift A to
        // Ui2.
        Game.Back();
        Assert.Equal(["A"], Game.Windows);
        Assert.Equal(Layers.Ui2, Game.Find("A").Layer);

        Game.Back();
        Assert.Empty(Game.Windows);
        Assert.False(Manager.SceneCanvas.BlurredCamera.Enabled);
        Assert.DoesNotContain(Heard, heard => heard.Type == Types.Click);
    }

    [Fact]
    public void A_front_window_does_not_move_the_ordinary_stack()
    {
        // The query is lazy: ToList opens the windows, in order, and a second enumeration would
        // open them again. Ordinary windows rise by 300, and D follows B at 2600 as if C, in front
        // at 32100, were not there.
        var orders = "ABCD".Select(name => Windows.OpenWindow($"{name}", toFrontLayer: name == 'C')!.Require<Canvas>().SortingOrder);

        Assert.Equal([2000, 2300, 32100, 2600], orders.ToList());
    }

    [Fact]
    public void A_window_opened_while_another_closes_waits_for_it()
    {
        Game.Open("A");
        // Drops the events of opening A, so that the list below begins with its closing.
        Heard.Clear();

        Windows.CloseWindow("A");
        Assert.Null(Windows.OpenWindow("A"));
        Windows.OpenWindow("B", skipAnim: true);
        // B is still waiting for A here, and this close has no effect: no WindowClose follows for
        // B, which ends up open and opaque.
        Windows.CloseWindow("B");
        Game.Settle();

        Assert.Equal(
            ["WindowClose A", "WindowOpen B", "WindowCloseFinisihed A", "WindowOpenFinished B"],
            Heard.Select(heard => $"{heard.Type} {heard.Param}"));
        Assert.Equal(1, Game.Find("B").Require<Opacity>().Alpha);
    }

    [Fact]
    public void The_background_outlives_a_window_that_could_not_hand_it_on()
    {
        Define("Under", () => [Kit.Box("Corner", 60, 60).Clickable().At(-620, 0)]);
        Windows.OpenWindow("Under", addBG: false)!.View.ConsumeAllTouches = false;

        // The first click must reach Corner once A and its background are gone. The second goes to
        // the same spot by position, because B's background now covers the button and must catch
        // it.
        Game.Open("A").Back().Click("Corner").Open("B").Click(Game.Find("Corner").Rect().ScreenRect.Center);

        Assert.Single(Heard, new Event(Types.Click, "Corner"));
    }

    [Fact]
    public void Going_back_a_scene_reopens_the_windows_that_were_left_open()
    {
        Game.Stage.Resources.Catalog.AddScene("Elsewhere", () => []);
        // C is closed before the scene changes, so only A and B are due to come back.
        Game.Open("A").Open("B").Open("C").Back().Load("Elsewhere");
        Assert.Empty(Game.Windows);

        Manager.RestorePreviousScene(fallback: null);
        Game.WaitScene(Blank);

        Assert.Equal(["A", "B"], Game.Windows);
        Assert.All(Game.Windows, name => Assert.Equal(1, Game.Find(name).Require<Opacity>().Alpha));
    }

    [Fact]
    public void A_button_reports_real_changes_and_clicks_that_leave_it_usable()
    {
        Define("Buttons", () => [Kit.Button("BtnOnce", "STR_OK", Theme.Confirm)]);
        var button = Game.Open("Buttons").Find("BtnOnce").Require<CButton>();
        Heard.Clear();

        // The button is already interactable, so this is no change and must not be reported.
        button.Interactable = true;
        Game.Click("BtnOnce");
        // The handler turns the button off during the second click. That click goes unreported,
        // since the button is no longer usable once its handlers have run.
        button.OnClick.Add(() => button.Interactable = false);
        Game.Click("BtnOnce");

        Assert.Equal([new Event(Types.Click, "BtnOnce"), new Event(Types.ChangeInteractable, "BtnOnce", "False")], Heard);
    }
}
