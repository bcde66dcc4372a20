/*
 * Steps a stage by hand and compares the calls logged on the way with the expected order, for
 * component hooks, routines, delayed calls and scene loading; a last test checks poses under
 * reparenting. Probe logs each hook as its owner's name and the hook, and Take empties the log
 * between phases so that each check sees only what is new. Tests about routines hand Probe a
 * throwaway list, which leaves the shared one to the routines' own entries.
 */
namespace Tests.EngineLayer;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void Hooks_run_in_order_and_wait_for_the_first_activation()
    {
        var parent = new SceneObject("a", new Probe(calls), new SceneObject("b", new Probe(calls)).Hidden()).Spawn();
        // Creating and enabling happen inside Spawn, before any step, while the hidden child gets
        // no hook at all.
        Assert.Equal(["a create", "a enable"], Take());

        Step();
        parent.Children[0].Active = true;
        // The step brings the first three entries; the last two come from setting Active, and the
        // child's start waits for the next step.
        Assert.Equal(["a start", "a update", "a late", "b create", "b enable"], Take());

        // Destroying only marks the object: it stays alive until the next step, which still
        // updates it, then tears down parent before child with no late update. The second call
        // adds no second teardown.
        parent.Destroy();
        parent.Destroy();
        Assert.True(parent.IsAlive());
        Step();
        Assert.Equal(["b start", "a update", "b update", "a disable", "a destroy", "b disable", "b destroy"], Take());
        Assert.False(parent.Children[0].IsAlive());
    }

    [Fact]
    public void Going_inactive_ends_routines_but_not_delayed_calls()
    {
        var probe = SceneObject.Create("a").Add(new Probe([]));
        // The routine runs up to its first yield within this call, so "at once" is logged before
        // the object goes inactive.
        probe.StartRoutine(Steps());
        probe.After(0.05f, () => calls.Add("first"));
        probe.After(0.05f, () => calls.Add("second"));
        probe.After(1, () => calls.Add("too late"));
        probe.Owner.Active = false;
        Step(3);
        // Destroying the owner drops the call still pending, which going inactive did not.
        probe.Owner.Destroy();
        Step(40);
        Assert.Equal(["at once", "first", "second"], calls);

        IEnumerator<Wait> Steps()
        {
            calls.Add("at once");
            yield return Wait.Frame;
            calls.Add("resumed");
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_its_waiter_goes_on()
    {
        var probe = SceneObject.Create("a").Add(new Probe([]));
        probe.StartRoutine(Outer());
        Step(4);
        Assert.Equal(["end of frame 1", "end of frame 2"], calls);
        Assert.Single(Errors);
        Errors.Clear();

        IEnumerator<Wait> Outer()
        {
            yield return probe.StartRoutine(Failing());
            for (var i = 0; i < 2; i++)
            {
                yield return Wait.EndOfFrame;
                calls.Add($"end of frame {Time.Frame}");
            }
        }

        static IEnumerator<Wait> Failing()
        {
            // Waiting first lets the outer routine suspend on this one before it throws; otherwise
            // the exception would come while it is still being started.
            yield return Wait.Seconds(0);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void Chained_waits_keep_to_their_times_also_across_the_routines_they_start()
    {
        var probe = SceneObject.Create("a").Add(new Probe([]));
        var (start, due) = (Time.Now, 0.0);
        List<double> lags = [];
        // Eight waits, then six, then one give 15 lags over 1.2 + 0.18 + 0.5 = 1.88 seconds.
        probe.StartRoutine(Waits(0.15f, 8, then: () => probe.StartRoutine(Waits(0.03f, 6, then: () => probe.StartRoutine(Waits(0.5f, 1))))));
        Step(90);

        Assert.Equal(15, lags.Count);
        // No wait may end early, and none more than a frame late. Since due adds up the ideal
        // times over all three routines, lateness passed on from wait to wait would soon exceed
        // one frame.
        Assert.All(lags, lag => Assert.InRange(lag, -0.001, 1.0 / Stage.DefaultFrameRate + 0.001));

        IEnumerator<Wait> Waits(float seconds, int count, Action? then = null)
        {
            for (var i = 0; i < count; i++)
            {
                yield return Wait.Seconds(seconds);
                due += seconds;
                lags.Add(Time.Now - start - due);
            }

            then?.Invoke();
        }
    }

    [Fact]
    public void A_scene_has_started_before_kept_objects_hear_of_it()
    {
        Stage.Resources.Catalog.AddScene("Next", () => [new SceneObject("new", new Probe(calls))]);
        new SceneObject("kept", new Probe(calls)) { KeepAcrossScenes = true }.Spawn();
        var old = SceneObject.Create("old");
        Stage.Scenes.Load("Next");
        Step();
        // Only the last five entries count, as the kept object's own hooks come before them.
        Assert.Equal(["new create", "new enable", "new start", "kept Next", "new Next"], calls[^5..]);
        Assert.False(old.IsAlive());
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_a_mirrored_parent()
    {
        var parent = SceneObject.Create("parent").At(3, 1).Scaled(-2, 2).Rotated(30);
        var child = SceneObject.Create("child").At(5, 5).Rotated(10);
        // A corner is compared, not the origin, because it also moves when rotation or scale is
        // wrong.
        var corner = child.Transform.ToWorld(Vector2.One);
        child.SetParent(parent);
        Assert.True(Vector2.Distance(corner, child.Transform.ToWorld(Vector2.One)) < 1e-4f);
    }

    private List<string> Take()
    {
        // The copy must be made before clearing, or the caller would get an emptied list.
        var taken = calls.ToList();
        calls.Clear();
        return taken;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void Update() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnSceneLoaded(string scene) => Note(scene);

        private void Note(string call) => calls.Add($"{Owner.Name} {call}");
    }
}
