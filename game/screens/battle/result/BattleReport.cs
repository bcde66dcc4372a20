using App.Battle;
using App.Net;
using App.Vis;
using Lib.Core;

namespace App.Screens.Battle;

/// <summary>
/// A battle's result on its way to the server. It leaves as the battle ends and is stored with its batch at once, so that a quit
/// or a stop in the seconds before the result window opens loses no win, and its reply waits here until that window takes it.
/// </summary>
public sealed class BattleReport
{
    private ActionResponse? reply;
    private Action<ActionResponse>? onReply;

    private BattleReport() { }

    /// <summary>Sends the result now, ahead of anything else that waits.</summary>
    /// <param name="handOver">Where the pre-battle window left the arena fight's number.</param>
    /// <param name="onStored">Runs once the result is stored with its batch, for a mark that must never be found without it.</param>
    public static BattleReport Send(
        Session session, BattleVisual.BattleResult result, MissionRecordData record, IPersistentData handOver, Action? onStored = null)
    {
        var report = new BattleReport();
        var actions = session.User.Actions;
        if (result.Mode == BattleMode.Pve)
        {
            actions.FinishMission(result.BattleId, record, report.Receive);
        }
        else if (result.Mode == BattleMode.Pvp)
        {
            var fightId = long.TryParse(handOver.GetData(BattleHandOver.PvpMissionId) as string, out var id) ? id : 0;
            actions.FinishPvpMission(result.BattleId, fightId, result.Won, record, report.Receive);
        }

        if (onStored is not null)
            WhenStored(session.Queue, onStored);
        session.Queue.SendWaiting();
        return report;
    }

    /// <summary>Hands the reply over as soon as it is here, at once where it came already.</summary>
    public void OnReply(Action<ActionResponse> handler)
    {
        if (reply is not null)
            handler(reply);
        else
            onReply = handler;
    }

    /// <summary>Runs an action once the batch that carries a result is stored, which is at once unless another is in flight.</summary>
    private static void WhenStored(ServerQueue queue, Action action)
    {
        queue.BatchStored += OnStored;

        void OnStored(RequestBatch batch)
        {
            if (!batch.Actions.Exists(request => request is FinishMissionRequest or FinishPvpMissionRequest))
                return;

            queue.BatchStored -= OnStored;
            action();
        }
    }

    private void Receive(ActionResponse response)
    {
        reply = response;
        onReply?.Invoke(response);
    }
}
