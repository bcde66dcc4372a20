/*
 * Plays the win or lose animation while the server's reply to the battle report comes in. Two
 * flags meet in Update: animEnd, set by the animation or a key press, and netResp, set once a
 * successful reply has been stored as VictoryData. When both hold, LeadOn goes to the chest window
 * or straight to the victory scene.
 */
using App.Battle;
using App.Net;
using App.Services;
using App.Shell;
using App.Ui;
using App.Vis;
using Engine.Input;
using Lib.Core;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>Shows a battle's outcome while it is reported to the server, and leads on once both are done.</summary>
public sealed class WinLoseController : WindowController
{
    public const string WindowName = "WinLoseWindow";

    public AnimationHelpController WinCntr = null!, LoseCntr = null!;

    private BattleVisual.BattleResult? battleResult;
    private bool netResp, animEnd;

    private static IPersistentData HandOver => Root.Instance.PersistentData;

    public override void Init(object? param)
    {
        // Kept in a field because Update needs it frames later to lead on.
        battleResult = param as BattleVisual.BattleResult;
        // The battle sent its result as it ended, and left the report of it beside its record.
        var report = HandOver.PopData(BattleHandOver.BattleReport) as BattleReport;
        if (HandOver.PopData(BattleHandOver.MissionRecord) is not MissionRecord || battleResult is not { } result || report is null)
            return;

        WinCntr.OnAnimEnd += OnAnimationEnd;
        LoseCntr.OnAnimEnd += OnAnimationEnd;
        Require<WinLoseView>().Initialize(result.Won);
        report.OnReply(OnReply);
    }

    public void OnAnimationEnd() => animEnd = true;

    protected override void Update()
    {
        // A key press skips the animation but not the wait for the server, since netResp is still
        // required below.
        if (Keyboard.AnyWentDown)
        {
            animEnd = true;
            Stage.Current.Find<BattleSession>()?.BattleVisual?.SoundHandler.OnWinLooseOutroSkip();
        }

        if (netResp && animEnd && battleResult is not null)
            LeadOn(battleResult);
    }

    private void OnReply(ActionResponse reply)
    {
        if (reply is FinishMissionResponse mission)
            OnFinishMissionResponse(mission);
        else if (reply is FinishPvpMissionResponse fight)
            OnFinishPvpMissionResponse(fight);
    }

    /// <summary>
    /// A raid's reply and a duel's carry different figures; VictoryData.Of brings both to one
    /// shape, and fields that a reply lacks stay at their defaults.
    /// </summary>
    private void OnFinishMissionResponse(FinishMissionResponse reply)
    {
        if (!reply.Success())
            return;

        Keep(VictoryData.Of(reply));
        AnalyticsManager.Instance.TrackLevelEnd(reply);
    }

    private void OnFinishPvpMissionResponse(FinishPvpMissionResponse reply)
    {
        if (!reply.Success())
            return;

        Keep(VictoryData.Of(reply));
        AnalyticsManager.Instance.TrackLevelEnd(reply);
    }

    /// <summary>
    /// The rewards are stored before netResp is raised, so the screen that follows finds them in
    /// place.
    /// </summary>
    private void Keep(VictoryData rewards)
    {
        HandOver.PushData(BattleHandOver.VictoryData, rewards);
        netResp = true;
    }

    private void LeadOn(BattleVisual.BattleResult result)
    {
        // Lowered first so that the next Update does not lead on a second time.
        netResp = false;
        // A won raid has a chest to open; a lost raid and a duel, won or lost, go directly to the
        // victory scene.
        if (result is not { Mode: BattleMode.Pve, Won: true })
        {
            Context.ShowVictory(result);
            return;
        }

        CloseWindow();
        Context.WindowManager.OpenWindow(WinChestController.WindowName, result, addBG: false);
    }
}
