/*
 * Runs 6000 frames of seeded random play for each profile, and shows the monkey's report if it
 * fails.
 */
using Tools.Play;

namespace Tests.RandomPlay;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(MonkeyProfile.New)]
    [InlineData(MonkeyProfile.Rich)]
    public void A_few_minutes_of_random_play_meet_no_fault(MonkeyProfile profile)
    {
        var report = new StringWriter();

        Assert.True(Monkey.Run(profile, seed: 1, frames: 6000, report), $"{report}");
    }
}
