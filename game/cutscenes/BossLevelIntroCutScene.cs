/*
 * Plays the introduction of a boss as a battle opens. Create picks the first enemy character and,
 * if there is one, Open hides the controls, pauses the battle logic and sets the opening view.
 * Only then does StartMainChain read the positions and run two activities side by side: the pan
 * with its long chain, and a watcher for touches that leads to a short way back. Both ways end in
 * Darken and CutBackTo, and both must pass through ResumeBattle, or the battle stays paused.
 */
using App.Battle;
using App.Vis;
using Lib.Act;
using Lib.Vis;

namespace App.CutScenes;

/// <summary>Holds the battle, pans to the boss, shows its name and cuts back. A touch during the pan skips the rest.</summary>
public sealed class BossLevelIntroCutScene
{
    public const string Folder = Paths.EnvDir + "CutScenes/";
    public const string BackdropPath = Folder + "BossIntroBG1";
    public const string BigZoomPath = Folder + "BossIntroCutScene_CamZoomBigCharacter";
    public const string NormalZoomPath = Folder + "BossIntroCutScene_CamZoomNormalCharacter";
    public const float CaptionSeconds = 2.5f, Tilt = 4;

    /// <summary>How far left of the middle the boss stands, in widths of the view before the zoom.</summary>
    private const float OffCentre = 0.13f;

    /// <summary>
    /// SlowMotion is the speed of the boss's animator from the start of the pan until ResumeBattle
    /// sets it to 1.
    /// </summary>
    private const float Instant = 0.001f, DimSeconds = 0.2f, SlowMotion = 0.1f;

    private readonly CutSceneContext context;
    private readonly Visual boss;

    private BossLevelIntroCutScene(CutSceneContext context, Visual boss) => (this.context, this.boss) = (context, boss);

    private CameraController Controller => context.CameraController;

    public static Activity Create(CutSceneContext context, ActivityManager activityManager)
    {
        var boss = context.BattleVisual.Manager.VisualEntities
            .Find(visual => visual is { Type: Visual.VisType.Character, Side: CombatSide.Enemy });
        // With no boss to show, the plain opening runs over one second and nothing is paused.
        return boss is null ? InitialCameraToPlayerCS.Create(context, 1) : new BossLevelIntroCutScene(context, boss).Open(activityManager);
    }

    /// <summary>
    /// The returned step is only the head of the opening. The main chain is not linked to it but
    /// started on the manager when the opening completes. The extra work is added with += because
    /// the steps already keep their own work in RunAction.
    /// </summary>
    private Activity Open(ActivityManager manager)
    {
        var hideControls = CutSceneUtils.DisplayUi(false);
        hideControls.RunAction += () => context.BattleSession.Pause(logicOnly: true);
        var opening = hideControls.SetNext(InitialCameraToPlayerCS.Create(context, Instant));
        opening.RunAction += () => boss.GetAddon<Bar>()?.Hide();
        opening.CompleteAction = () => StartMainChain(manager);
        return hideControls;
    }

    private void StartMainChain(ActivityManager manager)
    {
        // Read only now, when the opening view has settled, since home is where the camera must
        // return to.
        var (home, at) = (context.BattleCamera.Position, boss.Transform.Position);
        var curve = Resources.Require<AnimCurve>(boss.ExtraBig ? BigZoomPath : NormalZoomPath);
        boss.Animator?.Speed = SlowMotion;

        // The camera aims to the right of the boss, which puts the boss left of the middle: with a
        // view 20 wide, by 2.6.
        var pan = CutSceneUtils.MoveCameraTo(Controller, new Vector3(at.X + OffCentre * context.BattleCamera.Size.X, home.Y, at.Z), 1);
        // Tilt, lift and zoom are undone behind the dark sheet. The zoom curve ends at its lowest
        // key, so one that ends at -1.7 is undone by zooming +1.7; the lift goes with the move
        // home. No resume is passed on here, because the caption step has already done it.
        pan.SetNext(
                CutSceneUtils.EnableInput(context, false),
                CutSceneUtils.RotateCameraBy(Controller, Tilt, 0.3f),
                CutSceneUtils.MoveCameraBy(Controller, Vector3.UnitY, 0.19f),
                CutSceneUtils.ZoomCamera(Controller, curve))
            .SetNext(CreateBossIntroAnim())
            .SetNext(Darken())
            .SetNext(CutSceneUtils.RotateCameraBy(Controller, -Tilt, Instant))
            .SetNext(CutSceneUtils.ZoomCameraBy(Controller, -curve.MinValue, Instant))
            .SetNext(CutBackTo(home, afterwards: null));

        var skip = CutSceneUtils.Skip();
        skip.SetSkip(CreateSkipCutScene(home));
        // The end of the pan retires the watcher, so a later touch no longer skips.
        pan.CompleteAction = () => skip.Finished = true;
        skip.Run(manager);
        pan.Run(manager);
    }

    /// <summary>
    /// Tilt and zoom start only after the pan, so here just the position has to be restored. The
    /// caption step has not run either, hence ResumeBattle is handed on.
    /// </summary>
    private Activity CreateSkipCutScene(Vector3 home)
    {
        var first = CutSceneUtils.Wait(0.1f);
        first.SetNext(Darken()).SetNext(CutBackTo(home, ResumeBattle));
        return first;
    }

    /// <summary>
    /// The sheet is kept after the fade, because CutBackTo finds the same one, brightens it and
    /// then destroys it. The boss's bar, hidden in Open, comes back once the view is dark.
    /// </summary>
    private Activity Darken()
    {
        var dim = CutSceneUtils.DimEnv(0, 1, DimSeconds, destroyAfter: false);
        dim.CompleteAction = () => boss.GetAddon<Bar>()?.Show();
        return dim;
    }

    private Activity CutBackTo(Vector3 home, Action? afterwards)
    {
        var first = CutSceneUtils.MoveCameraTo(Controller, home, Instant);
        var brighten = CutSceneUtils.DimEnv(1, 0, DimSeconds, destroyAfter: true);
        brighten.CompleteAction = afterwards;
        first.SetNext(CutSceneUtils.DisplayUi(true)).SetNext(brighten).SetNext(CutSceneUtils.EnableInput(context, true));
        return first;
    }

    private Activity CreateBossIntroAnim()
    {
        SceneObject? backdrop = null;
        var endTime = 0f;
        var step = new Activity("BossIntroAnim")
        {
            RunAction = () => (backdrop, endTime) = (ShowBackdrop(), Time.Now + CaptionSeconds),
            SkipAction = () => endTime = 0,
        };
        step.UpdateAction = () =>
        {
            if (Time.Now <= endTime)
                return;
            ResumeBattle();
            step.Finished = true;
            backdrop?.Destroy();
            ShowForeground(true);
        };
        return step;
    }

    private SceneObject ShowBackdrop()
    {
        var camera = context.BattleCamera;
        var backdrop = Resources.Require<Template>(BackdropPath).Instantiate();
        // The captions are matched by the name of the boss's prototype; if none matches, all of
        // them stay hidden.
        backdrop.Require<BossIntroController>().Set(boss.Prototype.Owner.Name);
        context.BattleSession.Pause(logicOnly: true);
        backdrop.Require<Pivot>().SetPosition(new Vector3(camera.Position.X, camera.MinCoords.Y, 0));
        // The camera is tilted by now, so the backdrop takes the same rotation to look level on
        // screen.
        backdrop.Transform.LocalRotation = camera.Rotation;
        Utils.SetSortingOrderOffsetBehind(boss.Owner, backdrop, Effects.Staging.AboveFloor);
        ShowForeground(false);
        return backdrop;
    }

    /// <summary>The weather and the nearest scenery are drawn in front of everything, so they would cover the backdrop.</summary>
    private void ShowForeground(bool shown)
    {
        // Inactive effects are included because the call that shows them again must find those
        // that the first call switched off.
        foreach (var weather in context.BattleVisual.Context.BattleEnv.GetAllInChildren<EnvEffect>(includeInactive: true))
        {
            weather.Owner.Active = shown;
            if (shown)
                weather.Run();
        }

        foreach (var layer in Stage.Current.FindAll<ParallaxLayer>().Where(layer => layer.Order >= ParallaxLayer.OrderType.Fg0))
            layer.Camera?.Enabled = shown;
    }

    private void ResumeBattle()
    {
        context.BattleSession.Resume();
        boss.Animator?.Speed = 1;
    }
}
