/*
 * Sets up the battlefield of one battle and steps it while it lasts. Init comes first: it places
 * the two ends of the field, builds the camera and its limits from them, prepares the scenery, and
 * then makes the handler, touch manager and cut-scene context. Until the handler exists, Update
 * and the gesture methods do nothing, while the cut-scene methods have no context to work with.
 * The cut-scenes started here all run on the one CutSceneActivity, which the handler is given too.
 */
using App.Battle;
using App.CutScenes;
using App.Data;
using App.Screens.Battle;
using App.Shell;
using Engine.Animation;
using Engine.Drawing;
using Lib.Act;
using Lib.Vis;

namespace App.Vis;

/// <summary>
/// A battlefield: its geometry, its camera and touch handling, and its cut-scenes. Its template holds the cameras and, under "Layers",
/// the scenery. It keeps running while the battle is paused.
/// </summary>
public sealed class BattleEnv : Component
{
    public const string LayersName = "Layers";

    private const float OpeningSeconds = 1, PathSampleStep = 0.075f;

    /// <summary>Moved to the two summoners' places.</summary>
    public Transform LeftObj = null!, RightObj = null!;

    /// <summary>Markers whose heights are the middle of the lane, the summoners' feet and the line that a zoom holds still.</summary>
    public Transform PathYTransform = null!, CharYTopTransform = null!, ZoomLineTransform = null!;

    /// <summary>How far the view may go beyond each summoner.</summary>
    public float LeftSummonerSpace, RightSummonerSpace;

    /// <summary>The height of the lane, above 0.</summary>
    public float YRandomShift = 1;

    /// <summary>The closest zoom.</summary>
    public float MaxZoom = 4.46f;

    /// <summary>A poolable effect, played under each footfall.</summary>
    public Template? GroundTouchTemplate;
    public Color GroundTouchColor = Color.White;

    private Params parameters = new();
    private BattleEnvHandler? handler;
    private CutSceneContext cutSceneContext = null!;

    /// <summary>
    /// Center comes first, so it is the value of parameters to which no mission row was applied.
    /// </summary>
    public enum CameraStartPosition { Center, Left }

    public string Name { get; set; } = "";

    /// <summary>
    /// Kept here as well as in the handler, so that a choice made before Init is passed on when the
    /// handler is made.
    /// </summary>
    public bool CanSwipe { get; private set; } = true;

    public bool CanZoom { get; private set; } = true;

    public float LevelLength => parameters.LevelLength;

    public CameraStartPosition CamStartPosition => parameters.CameraStartPosition;

    public BattleCam BattleCamera { get; private set; } = null!;

    public TouchManager TouchManager { get; private set; } = null!;

    public ActivityManager CutSceneActivity { get; } = new();

    public Spline? SplinePath { get; private set; }

    public float PathY => PathYTransform.Position.Y;

    public float CharacterY => CharYTopTransform.Position.Y;

    /// <summary>0 at the far side of the lane, 1 at the near.</summary>
    public float PosYToOffset01(float posY) => (PathY + YRandomShift / 2 - posY) / YRandomShift;

    /// <inheritdoc cref="PosYToOffset01"/>
    public float Offset01ToPosY(float offset) => PathY + YRandomShift / 2 - YRandomShift * offset;

    /// <summary>
    /// Turns a length on the screen into one in the world, whatever the camera's position: with 16
    /// units visible across 1600 pixels, 100 pixels become 1 unit.
    /// </summary>
    public Vector3 ScreenToWorldVec(Vector2 screenVector) => (BattleCamera.Size * screenVector / Screen.Area.Size).WithZ();

    public void SetCanSwipe(bool can)
    {
        CanSwipe = can;
        handler?.CanSwipe = can;
    }

    public void SetCanZoom(bool can)
    {
        CanZoom = can;
        handler?.CanZoom = can;
    }

    public void Init(Params param, Context context)
    {
        parameters = param;
        // The field lies evenly about x = 0, so a length of 20 puts its ends at -10 and 10. The
        // camera limits and the culling read these positions, so they are set before both.
        LeftObj.Position = new Vector3(-LevelLength / 2, PathY, 0);
        RightObj.Position = new Vector3(LevelLength / 2, PathY, 0);
        InitCamera();
        InitScenery();

        handler = new BattleEnvHandler(BattleCamera, CanSwipe, CanZoom, CutSceneActivity);
        TouchManager = handler.CreateTouchManager();
        cutSceneContext = new(new CameraController(BattleCamera), BattleCamera, context.BattleSession, context.BattleVis, TouchManager);
    }

    /// <summary>Plays the boss's introduction or the opening camera move.</summary>
    public void SetInitialView()
    {
        // The introduction needs the mission's flag, a Pve battle and a selected Mission together;
        // it then wins over either start position, as its arm is tested first.
        var meetsBoss = parameters.RunBossCutScene && cutSceneContext.BattleSession.BattleMode == BattleMode.Pve
            && Root.Instance.PersistentData.GetData(BattleHandOver.SelectedMission) is Mission;
        var opening = CamStartPosition switch
        {
            _ when meetsBoss => BossLevelIntroCutScene.Create(cutSceneContext, CutSceneActivity),
            CameraStartPosition.Left => InitialCameraToPlayerCS.Create(cutSceneContext, OpeningSeconds),
            _ => InitialCameraToCenterCS.Create(cutSceneContext, OpeningSeconds),
        };
        opening.Run(CutSceneActivity);
    }

    public void RunBenchmark(EnvFlyThrough flyThrough, float time, Action onFinished) =>
        BenchmarkFly.Create(cutSceneContext.CameraController, flyThrough, time, onFinished).Run(CutSceneActivity);

    public void OnSummonerDestroyed(Visual visual)
    {
        if (visual.Type == Visual.VisType.Character)
            SummonerDestroyCutScene.Create(cutSceneContext, visual).Run(CutSceneActivity);
    }

    public void OnMoveGesture(Vector2 position, Vector2 direction, int id) => handler?.OnMoveGesture(direction);

    public void OnZoomGesture(float delta, Vector2 center) => handler?.OnZoom(delta, center);

    protected override void Update()
    {
        if (handler is null)
            return;

        TouchManager.Update();
        BattleCamera.Update();
        CutSceneActivity.Update();
        handler.Update();

        // Copied on each step, so that a change to these public fields moves the limits during the
        // battle.
        var limits = BattleCamera.Limits;
        (limits.LeftSpace, limits.RightSpace, limits.ZoomMax) = (LeftSummonerSpace, RightSummonerSpace, MaxZoom);
    }

    private void InitCamera()
    {
        BattleCamera = BattleCam.OfScene();
        BattleCamera.CameraZoomLineInWorldTransform = ZoomLineTransform;
        // Without a custom range the widest zoom follows from the field: a length of 20 with 2
        // units of space at each end and an aspect of 2 gives 24 / 2 / 2 = 6.
        BattleCamera.Limits = new CameraLimits(BattleCamera, LeftObj, LeftSummonerSpace, RightObj, RightSummonerSpace, MaxZoom)
        {
            UseCustomMinZoom = parameters.UseCustomCameraRange,
            CustomMinZoomValue = parameters.CameraRange,
        };
        foreach (var camera in BattleCamera.Cameras)
            camera.Get<CameraBlur>()?.Enabled = Root.Instance.GameOptions.IsBlur();
    }

    private void InitScenery()
    {
        var layers = Owner.FindDeep(LayersName) ?? throw new InvalidOperationException($"{Name} has no \"{LayersName}\".");
        // Moves the scenery so that the chosen x lands on 0, the middle of the field: with a
        // CameraX of 5, a piece at 5 ends at 0. Culling compares positions with the field's ends,
        // so the move has to come first.
        layers.Transform.Position -= new Vector3(parameters.OverrideCameraX ? parameters.CameraX : BattleCamera.InitialPos.X, 0, 0);

        // Slots are filled before the spline, effects and sprites are looked up, so that what a
        // slot picks is found and culled like the rest.
        GetAllInChildren<ObjectList>().ForEach(slot => slot.InstantiateRandom());
        SplinePath = GetInChildren<Spline>();
        SplinePath?.MakeSamples(PathSampleStep);
        GetAllInChildren<EnvEffect>().ForEach(effect => effect.Run());
        layers.GetAllInChildren<SpriteRenderer>().ForEach(Cull);
    }

    private void Cull(SpriteRenderer sprite)
    {
        // A renderer without a sprite is only switched off, and its object stays.
        sprite.Enabled = sprite.Sprite is not null;
        // On a field from -10 to 10, a sprite stays if it touches the span from -20 to 25.
        if (!sprite.Enabled || SpriteRendererCuller.IsVisible(sprite.Bounds, LeftObj.Position.X, RightObj.Position.X))
            return;

        sprite.GetInParents<Animator>()?.Enabled = false;
        sprite.Owner.Destroy();
    }

    /// <summary>What one battle asks of its battlefield.</summary>
    public sealed class Params
    {
        public string EnvToLoad { get; init; } = "";

        public float LevelLength { get; init; }

        /// <summary>The x of the scenery that lies in the middle of the field, if <see cref="OverrideCameraX"/>.</summary>
        public float CameraX { get; private set; }

        public bool OverrideCameraX { get; private set; }

        /// <summary>The widest zoom, if <see cref="UseCustomCameraRange"/>.</summary>
        public float CameraRange { get; private set; }

        public bool UseCustomCameraRange { get; private set; }

        public bool RunBossCutScene { get; private set; }

        public CameraStartPosition CameraStartPosition { get; private set; }

        /// <summary>
        /// The x is overridden for any row, so a CameraX of 0 counts as a real position and not as
        /// a missing one. The range keeps its own switch.
        /// </summary>
        public void ApplyMissionParam(MissionEnvParam.Param mission)
        {
            (OverrideCameraX, CameraX) = (true, mission.CameraX);
            (UseCustomCameraRange, CameraRange) = (mission.UseCustomCameraRange, mission.CameraRange);
            (CameraStartPosition, RunBossCutScene) = (mission.CameraStartPosition, mission.BossCutScene);
        }
    }
}
