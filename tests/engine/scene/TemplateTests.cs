/*
 * Checks that instantiating a template or a live object gives a copy that stands on its own:
 * references and bound actions inside it lead to the copy, while added listeners, callbacks and
 * privately set state stay behind. A last test covers how Resources treats paths.
 */
namespace Tests.EngineLayer;

public sealed class TemplateTests : StageTest
{
    private static readonly Template Sample = new(() =>
    {
        var counter = new Counter { Step = 2 };
        var hand = new SceneObject("hand");
        counter.Points.Add(new Point("grip", hand.Transform));
        // One binding is a method of the counter and the next a lambda that captures it; both have
        // to be redirected to the copy.
        counter.Clicked.Bind(counter.Count);
        counter.Clicked.Bind(() => counter.Total += 100);
        return new SceneObject("body", counter, hand);
    });

    [Fact]
    public void References_and_bindings_point_into_the_copy()
    {
        var copy = Sample.Instantiate().Require<Counter>();
        copy.Clicked.Raise();

        Assert.Same(copy.Owner.Children[0].Transform, copy.Points[0].Place);
        // One raise adds the step of 2 and then 100. The template's own total stays 0, so neither
        // binding reached it.
        Assert.Equal((102, 0), (copy.Total, Sample.Get<Counter>()!.Total));
    }

    [Fact]
    public void A_copy_of_a_live_object_leaves_listeners_and_private_state_behind()
    {
        var heard = 0;
        var first = Sample.Instantiate().Require<Counter>();
        first.Clicked.Add(() => heard++);
        first.Callback = () => heard++;
        first.Step = 5;
        // Leaves Total at 5 and Calls at 1. The copy takes over the total and the step but not the
        // calls, so its raise gives 5 + 5 + 100 = 110 and one call.
        first.Count();
        first.Owner.Active = false;

        var second = first.Owner.Instantiate().Require<Counter>();
        second.Clicked.Raise();

        Assert.Null(second.Callback);
        Assert.Same(second.Owner.Children[0].Transform, second.Points[0].Place);
        Assert.Equal((0, 1, 5, 110), (heard, second.Calls, first.Total, second.Total));
    }

    /// <summary>
    /// The second path would lead back to the same entry, yet a path with ".." in it finds nothing.
    /// </summary>
    [Theory]
    [InlineData("DATA/AIDB", true)]
    [InlineData("Data/../Data/aidb", false)]
    [InlineData("../Summonfield.Tests.deps", false)]
    public void Paths_ignore_case_and_cannot_leave_the_content_folder(string path, bool found) =>
        Assert.Equal(found, Resources.Find<string>(path) is not null);

    private sealed record Point(string Name, Transform Place);

    private sealed class Counter : Component
    {
        public int Step { get; set; }

        public int Total { get; set; }

        public int Calls { get; private set; }

        public Action? Callback { get; set; }

        public List<Point> Points { get; } = [];

        public Signal Clicked { get; } = new();

        public void Count() => (Total, Calls) = (Total + Step, Calls + 1);
    }
}
