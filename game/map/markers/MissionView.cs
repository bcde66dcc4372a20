/*
 * Shows a marker's mission state and its camp. Set settles plate, lock, stars and banner; the
 * selection methods switch the camp at once, while the Play methods set triggers and leave the
 * rest to the clips of MarkerClips. Those clips report back through OnAnimEvent, which keeps
 * tents, light, sparks and sound in step with the animation. The same object has to carry a
 * MissionController, whose stars and friend photo are controlled from here.
 */
using App.Shell;
using App.User;
using Engine.Animation;
using Engine.Drawing;
using Lib.Core;

namespace App.WorldMap;

/// <summary>How a marker looks: its plate, banner and lock, and the camp with its light and sparks.</summary>
public sealed class MissionView : BehaviourGod
{
    public Color LockedColor, UnlockedColor, FinishedColor, BossColor;
    public float BossScale = 1, NormalScale = 1;
    public WorldText NumberTm = null!;
    public SpriteRenderer Icon = null!, BossIcon = null!, NormalIcon = null!;
    public SceneObject LightRays = null!, Tents = null!;
    public StateAnimator LockAnimator = null!;
    public List<ParticleEmitter> Particles = [];

    private Def.MissionType missionType;

    private MissionController Controller => field ??= Require<MissionController>();

    private StateAnimator Animator => field ??= Require<StateAnimator>();

    public void Set(Def.MissionParam param)
    {
        missionType = param.Type;
        SetState(param.State);
    }

    /// <summary>
    /// Reads the type that Set stored, so Set has to come first for a boss to look like one.
    /// </summary>
    public void SetState(Def.MissionState state)
    {
        switch (state)
        {
            case Def.MissionState.Finished:
                SetFinishedVisual();
                break;
            case Def.MissionState.Unlocked:
                SetUnlockedVisual();
                break;
            case Def.MissionState.Locked:
                SetLockedVisual();
                break;
        }

        var boss = missionType == Def.MissionType.Boss;
        (BossIcon.Enabled, NormalIcon.Enabled) = (boss, !boss);
        Transform.LocalScale = new Vector2(boss ? BossScale : NormalScale);
        // Comes after the state's tint and overrides it: a finished boss gets FinishedColor first
        // and ends up in BossColor, so its lock and stars are what tells its state.
        if (boss)
            Icon.Color = BossColor;
    }

    public void SetLockedVisual() => SetVisual(LockedColor, locked: true, stars: false);

    public void SetUnlockedVisual() => SetVisual(UnlockedColor, locked: false, stars: false);

    public void SetFinishedVisual() => SetVisual(FinishedColor, locked: false, stars: true);

    public void SetNumber(int number) => NumberTm.Text = $"{number}";

    public void ShowLock(bool show) => LockAnimator.Owner.Active = show;

    public void ShowStars(bool show) => Controller.StarController.SetVisible(show);

    public void ShowParticles(bool show) => Particles.ForEach(show ? emitter => emitter.Play() : emitter => emitter.Stop());

    /// <summary>Puts the whole camp up, or takes it away, at once.</summary>
    public void SetInitalSelection(bool select)
    {
        SetRuntimeSelection(select);
        // No Construct or Deconstruct clip runs on this path to switch the sparks, so it is done
        // by hand.
        ShowParticles(select);
        Animator.SetTrigger(select ? MarkerClips.Select : MarkerClips.Rest);
    }

    public void SetRuntimeSelection(bool selected) => Tents.Active = LightRays.Active = selected;

    public void PlayConstruct() => Animator.SetTrigger(MarkerClips.Construct);

    public void PlayDeconstruct()
    {
        // The light goes out at once; the tents stay until the clip has flattened them and hides
        // them itself.
        LightRays.Active = false;
        Animator.SetTrigger(MarkerClips.Deconstruct);
    }

    public void PlayUnlock()
    {
        // Shown first, because an open mission has its lock hidden and the animator sits on that
        // same object. The clip hides it again at its end.
        ShowLock(true);
        LockAnimator.SetTrigger(MarkerClips.Unlock);
    }

    public void OnAnimEvent(string name)
    {
        switch (name)
        {
            case MarkerClips.DeconstructionFinished:
                ShowParticles(false);
                break;
            case MarkerClips.ConstructionStarted:
                SetRuntimeSelection(true);
                break;
            case MarkerClips.IdleBump:
                Root.Instance.Sound.PlaySfx("MapTentBump");
                break;
        }
    }

    /// <summary>
    /// Done each frame, so the photo follows lock and tents however they were switched: up while
    /// either shows, down when both are hidden.
    /// </summary>
    protected override void Update() => Controller.FriendPhoto.SetPosition(up: LockAnimator.Owner.Active || Tents.Active);

    private void SetVisual(Color tint, bool locked, bool stars)
    {
        Icon.Color = tint;
        ShowLock(locked);
        ShowStars(stars);
    }
}
