using App.Shell;
using Tools.Play;

namespace Tests.PlayTool;

public sealed class SteppedClockTests
{
    /// <summary>
    /// Between frames a caller moves the clock, cuts the line or kills the game; a request still on its way would meet that
    /// early or late as the threads happen to run, and a seed would not play the same game twice.
    /// </summary>
    [Fact]
    public void Every_frame_of_a_boot_ends_with_the_requests_that_it_sent_answered()
    {
        using var game = new GameDriver(new PlayOptions());
        var (frames, unanswered) = (0, 0);
        while (!Root.BootFinished && frames++ < 3600)
            unanswered += game.Step().Stage.Host.Http.InFlight;

        Assert.True(Root.BootFinished);
        Assert.Equal(0, unanswered);
    }
}
