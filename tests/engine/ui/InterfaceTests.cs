/*
 * Drives a canvas with posted input events and stepped frames, and checks clicks, scrolling,
 * layout and text editing. The constructor spawns the canvas and each test adds its widgets,
 * mostly from Button, whose 100 x 100 buttons sit in the centre unless placed and log their name
 * when clicked. Post only queues events; Drag posts a whole gesture and then steps, and with equal
 * ends it is a plain click.
 */
using Engine.Drawing;
using Engine.Input;
using Engine.Ui;

namespace Tests.EngineLayer;

public sealed class InterfaceTests : StageTest
{
    private static readonly Vector2 Centre = Screen.Area.Center;

    private readonly SceneObject canvas = new("canvas", new Camera(), new Canvas(), new HitTester());
    private readonly List<string> clicks = [];

    public InterfaceTests() => canvas.Spawn();

    [Fact]
    public void Clicks_that_arrive_within_one_frame_are_all_delivered()
    {
        canvas.With(Button("a"));
        // All fifteen events are queued before the first step, so input that kept only a frame's
        // final state would lose clicks.
        for (var i = 0; i < 5; i++)
            Post(new InputEvent.Move(Centre), new InputEvent.Press(), new InputEvent.Release());
        Step(10);
        Assert.Equal(5, clicks.Count);
    }

    [Fact]
    public void The_highest_shown_canvas_takes_the_click_even_when_clear()
    {
        // The other button comes later in the tree, so only the sorting order puts this one on
        // top.
        var cover = Button("cover").With(new Canvas { OverrideSorting = true, SortingOrder = 10 }, new HitTester());
        cover.Require<Image>().Alpha = 0;
        canvas.With(cover, Button("a"));
        Drag(Centre, Centre);
        cover.Require<Canvas>().Enabled = false;
        Drag(Centre, Centre);
        Assert.Equal(["cover", "a"], clicks);
    }

    [Fact]
    public void A_list_clips_its_rows_and_a_drag_scrolls_without_clicking()
    {
        var rows = new SceneObject("rows", new StackLayout { Vertical = true }, new SizeFitter { FitHeight = true })
            .Pinned(TextAnchor.UpperCenter).Sized(100, 0).With(Enumerable.Range(0, 6).Select(row => Button($"{row}")));
        var list = new ScrollArea { Vertical = true, Content = rows.Rect() };
        canvas.With(new SceneObject("list", list, new ClipArea(), rows).Sized(100, 200));
        Step();

        // The list reaches 100 above and below the centre. Row 2 lies at 150 below, but is clipped
        // there and must not take the click.
        Drag(Centre - new Vector2(0, 150), Centre - new Vector2(0, 150));
        // Six rows of 100 in a view of 200 leave 400 to scroll, so this drag runs past the end and
        // must stop at position 0.
        Drag(Centre, Centre + new Vector2(0, 900));
        Assert.Empty(clicks);
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001f);

        list.NormalizedPosition = new Vector2(0, 0.5f);
        // Halfway, the rows are shifted up by 200. The point is 50 below the list's top edge, thus
        // 250 into the rows, which is row 2.
        Drag(Centre + new Vector2(0, 50), Centre + new Vector2(0, 50));
        Assert.Equal(["2"], clicks);
    }

    [Fact]
    public void A_row_skips_hidden_children_and_shares_out_what_is_left()
    {
        SceneObject[] cells = [Button("a"), Button("b").Hidden(), Button("c").With(new LayoutElement { Flexible = 1 })];
        canvas.With(new SceneObject("row", new StackLayout { Spacing = 10, Padding = 20 }).Filling().With(cells));
        Layout.Refresh();
        // The hidden cell takes neither width nor spacing: the last cell starts at 20 + 100 + 10 =
        // 130 and fills the 1280 wide screen up to the padding, 1280 - 130 - 20 = 1130.
        Assert.Equal(["(20, 310) 100 x 100", "(130, 310) 1130 x 100"],
            new[] { cells[0], cells[2] }.Select(cell => $"{cell.Rect().ScreenRect}"));
    }

    [Fact]
    public void A_row_at_rest_is_laid_out_again_without_allocating()
    {
        canvas.With(new SceneObject("row", new StackLayout { Spacing = 10 }).Filling().With(Button("a"), Button("b")));
        // The first pass does the real work and may allocate; only the repeat is measured.
        Layout.Refresh();
        // The tests run without the profile-guided compiler, which would take an enumerator's allocation away once layout is hot.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Layout.Refresh();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Fact]
    public void An_edit_ends_before_the_click_that_takes_the_focus()
    {
        var field = new InputField { TextLabel = new Label(), CharacterLimit = 4 };
        // Finished edits and clicks share one list, so the check shows their order as well.
        field.EditEnded += clicks.Add;
        canvas.With(new SceneObject("field", new Image(), field, new SceneObject("text", field.TextLabel)).Sized(100, 100).At(200, 0),
            Button("ok"));
        Drag(Centre + new Vector2(200, 0), Centre + new Vector2(200, 0));
        // The line break is dropped and the limit of 4 leaves "abcd". The caret then steps back
        // before the d, and the backspace removes the c, giving "abd".
        Post(new InputEvent.Text("ab\ncdef"), new InputEvent.KeyDown(Key.Left), new InputEvent.KeyDown(Key.Backspace));
        Drag(Centre, Centre);
        Assert.Equal(["abd", "ok"], clicks);
    }

    private static void Post(params InputEvent[] events) => Array.ForEach(events, InputSystem.Current.Post);

    private void Drag(Vector2 from, Vector2 to)
    {
        Post(new InputEvent.Move(from), new InputEvent.Press(), new InputEvent.Move(to), new InputEvent.Release());
        Step(3);
    }

    private SceneObject Button(string name) =>
        new SceneObject(name, new Image(), new Button()).Sized(100, 100).Set<Button>(button => button.OnClick.Add(() => clicks.Add(name)));
}
