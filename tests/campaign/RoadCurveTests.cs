using Tools.Bench;

namespace Tests.Campaigns;

/// <summary>The shipped numbers against the team that the lessons leave. The benchmark "balance" prints the same curve.</summary>
public sealed class RoadCurveTests
{
    [Fact]
    public void The_team_that_the_lessons_leave_wins_the_first_boss_about_half_the_time_and_the_mission_after_the_next_a_quarter()
    {
        var curve = RoadCurve.Measure(seed: 1);

        Assert.True(curve.Holds, curve.ToString());
    }
}
