/*
 * Checks how BattleReport.Send stores a battle's result and hands over the server's reply. The
 * constructor creates a user on a LinkRig and sets its answer; each test sends through the shared
 * Send helper, whose callback counts in marks, and moves the link on with Tick or Run. xUnit
 * builds a new instance for each test, so rig and count start afresh.
 */
using App.Battle;
using App.Net;
using App.Screens.Battle;
using App.Vis;
using Tests.Net;

namespace Tests.Screens.Battle;

public sealed class BattleReportTests : IDisposable
{
    private readonly LinkRig link = new();
    private readonly Lib.Core.PersistentData handOver = Lib.Core.PersistentData.CreateInstance();
    private int marks;

    public BattleReportTests()
    {
        link.CreateUser();
        link.Answer = batch => LinkRig.Ok(batch, detail: "{status:'OK', unitsUsed:[], userXp:0, unitXp:0, rating:1, sc:10}");
    }

    public void Dispose() => link.Dispose();

    [Fact]
    public void A_result_is_stored_as_the_battle_ends_and_its_reply_waits_for_the_window()
    {
        var report = Send();

        Assert.Equal(1, marks);
        Assert.Contains("finish_mission", link.Saver.GetString("lastBatch"));
        link.Run();

        // The handler is attached only after Run, so the reply must have been kept for it.
        ActionResponse? reply = null;
        report.OnReply(answer => reply = answer);
        Assert.IsType<FinishMissionResponse>(reply);
        Assert.Equal(1, marks);
    }

    [Fact]
    public void A_result_behind_a_batch_in_flight_is_marked_only_once_its_own_batch_is_stored()
    {
        link.Actions.CraftItem("a", null);
        link.Tick();
        // The crafting batch went out first, so this result has to queue: no mark yet.
        var report = Send();
        Assert.Equal((0, false), (marks, link.Saver.GetString("lastBatch").Contains("finish_mission")));

        ActionResponse? reply = null;
        report.OnReply(answer => reply = answer);
        link.Run();

        Assert.Equal(1, marks);
        Assert.Equal(["craft_item", "finish_mission"], link.BatchTypes);
        Assert.IsType<FinishMissionResponse>(reply);
    }

    private BattleReport Send() => BattleReport.Send(
        link.Session, new BattleVisual.BattleResult(BattleMode.Pve, "ep01_main01", Won: true), new MissionRecordData(), handOver, () => marks++);
}
