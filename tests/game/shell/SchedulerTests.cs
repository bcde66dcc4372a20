/*
 * Drives a scheduler by hand with chosen times and compares the order in which its actions fired.
 */
using App.Shell;

namespace Tests.Shell;

public sealed class SchedulerTests
{
    private readonly Scheduler scheduler = new();
    private readonly List<string> fired = [];

    [Fact]
    public void An_overdue_action_catches_up_one_firing_per_tick()
    {
        scheduler.Add(now => fired.Add($"{now}")).At(100).Repeat(60);

        // The action is due at 100, 160 and 220 and fires only after its time: not at 100, twice
        // at 220, and for the third time at 221.
        foreach (var now in new[] { 100, 220, 220, 220, 221 })
            scheduler.Update(now);

        Assert.Equal(["220", "220", "221"], fired);
    }

    [Fact]
    public void Handlers_may_add_and_remove_actions_without_one_being_skipped()
    {
        IScheduledAction? first = null;
        // Changes the list of actions during a tick; the action behind it must still fire in both
        // ticks.
        first = scheduler.Add(_ =>
        {
            scheduler.Remove(first);
            scheduler.Add(_ => fired.Add("once")).Once();
        });
        scheduler.Add(_ => fired.Add("always"));

        scheduler.Update(1);
        scheduler.Update(1);

        Assert.Equal(["always", "once", "always"], fired);
    }
}
