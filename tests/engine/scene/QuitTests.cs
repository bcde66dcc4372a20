/*
 * Checks when MayClose lets a requested quit through: a busy hold delays it only for a time, and a
 * disposed hold or an immediate quit does not delay it.
 */
namespace Tests.EngineLayer;

public sealed class QuitTests : StageTest
{
    [Fact]
    public void A_quit_waits_while_work_holds_it_but_not_for_ever()
    {
        var busy = true;
        using var hold = Stage.HoldQuit(() => busy);
        Assert.False(Stage.MayClose());

        Stage.Quit();
        Step(30);
        Assert.False(Stage.MayClose());

        busy = false;
        Assert.True(Stage.MayClose());

        busy = true;
        Step(5 * 30);
        // 180 frames after the request, closing is allowed although the work is busy again.
        Assert.True(Stage.MayClose());
    }

    [Fact]
    public void A_quit_at_once_and_a_hold_let_go_of_wait_for_nothing()
    {
        var hold = Stage.HoldQuit(() => true);
        Stage.Quit();
        Assert.False(Stage.MayClose());

        hold.Dispose();
        Assert.True(Stage.MayClose());

        using var another = Stage.HoldQuit(() => true);
        Stage.Quit(atOnce: true);
        Assert.True(Stage.MayClose());
    }
}
