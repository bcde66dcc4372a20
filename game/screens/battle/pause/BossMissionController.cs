using App.Vis;
using Engine.Audio;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>A wanted poster that is shot full of arrows while the battle waits. It closes by itself.</summary>
public sealed class BossMissionController : WindowController
{
    public const string WindowName = "BossMissionWindow";

    private const float PauseSeconds = 1;

    /// <summary>One clip for each event of the arrows' animation.</summary>
    public List<AudioClip?> ArrowSfx = [];

    public AnimationHelpController ArrowAimCntr = null!;

    private static BattleSession? Battle => Stage.Current.Find<BattleSession>();

    public override void Init(object? param) => Battle?.Pause(logicOnly: false);

    protected override void OnCreate()
    {
        View.OpenFinished += _ => OnOpenFinished();
        ArrowAimCntr.OnEventWithIndex += OnArrowHit;
        ArrowAimCntr.OnAnimEnd += OnArrowAnimEnd;
    }

    private void OnOpenFinished() => After(PauseSeconds, PlayArrowsAnim);

    private void OnArrowAnimEnd() => After(PauseSeconds, ResumeAndClose);

    private void PlayArrowsAnim() => Require<BossMissionView>().Arrows.Active = true;

    private void OnArrowHit(int index) => Context.SoundManager.PlaySfx(ArrowSfx[index]);

    private void ResumeAndClose()
    {
        Battle?.Resume();
        CloseWindow();
    }
}
