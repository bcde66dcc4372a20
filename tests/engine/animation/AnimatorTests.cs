/*
 * Drives a StateAnimator on a spawned body with a child head and checks which clip events fire,
 * which state it ends in and where the head stands. The clips write to the listener beside the
 * animator, so its list shows the events in order. Errors logged on the way fail the test through
 * the base class.
 */
using Engine.Animation;

namespace Tests.EngineLayer;

public sealed class AnimatorTests : StageTest
{
    private readonly Listener listener = new();
    private readonly StateAnimator animator = new(new StateMachine()
        .State("Idle")
        .State("Attack", new Clip("attack", 0.08f).On<Listener>(0.02f, Note("blow")).OnEnd(Note("end")), next: "Idle")
        .State("Die", new Clip("die", 0.1f).MoveY("head", (0, 0), (0.1f, -1)).OnEnd(Note("dead"))));

    public AnimatorTests() => new SceneObject("body", listener, animator, new SceneObject("head").At(0, 2)).Spawn();

    private float HeadHeight => animator.Owner.Children[0].Transform.LocalPosition.Y;

    [Fact]
    public void A_long_frame_skips_no_event()
    {
        animator.SetTrigger("Attack");
        animator.SetTrigger("Unknown");
        // One frame of length 5, unlike Step(5), which runs five frames. It passes both the event
        // at 0.02 and the end at 0.08.
        Stage.Step(5);
        Assert.Equal(["blow", "end"], listener.Heard);
        Assert.Equal("Idle", animator.StateName);
    }

    [Fact]
    public void Triggers_wait_while_it_is_frozen_and_the_last_one_wins()
    {
        animator.Speed = 0;
        animator.SetTrigger("Attack");
        animator.SetTrigger("Die");
        Step(5);
        Assert.Empty(listener.Heard);

        animator.Speed = 1;
        Step(10);
        Assert.Equal(["dead"], listener.Heard);
        // The head rests at 2 and the clip's track ends at -1, which is added to the rest height:
        // 2 - 1 = 1.
        Assert.Equal(1, HeadHeight);
    }

    [Fact]
    public void Putting_the_object_away_revives_it_even_with_the_animator_off()
    {
        animator.SetTrigger("Die");
        Step(10);
        animator.Enabled = false;
        animator.Owner.Active = false;
        Assert.Equal(("Idle", 2), (animator.StateName, HeadHeight));
    }

    private static Action<Listener> Note(string name) => listener => listener.Heard.Add(name);

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
    }
}
