using App.Vis;
using Engine.Input;

namespace App.Screens.Home;

/// <summary>The home village: a wide picture, built like a battlefield, that can be swiped but not zoomed.</summary>
public sealed class LandingScene : Component
{
    public const string NormalPreset = "Normal", DamagedPreset = "Damaged";

    /// <summary>The two ends of the village.</summary>
    public Transform LeftObj = null!, RightObj = null!;
    public Transform ZoomLineTransform = null!;

    /// <summary>The badges for a summon and for a chest that is waiting.</summary>
    public SceneObject GachaNotif = null!, ChestNotif = null!;
    public float MaxZoom = 4.46f;
    public bool CanSwipe = true, CanZoom = true;

    private TouchManager? touchManager;
    private BattleEnvHandler? touchHandler;

    /// <summary>Null until the scene has started.</summary>
    public BattleCam? BattleCamera { get; private set; }

    public float LevelLength => Math.Abs(RightObj.Position.X - LeftObj.Position.X);

    /// <summary>Changes the village's looks. Only the normal village answers to the pointer.</summary>
    public void SetPreset(string preset)
    {
        Require<VisualPresetController>().SetPreset(preset);
        foreach (var collider in Owner.GetAllInChildren<BoxCollider>(includeInactive: true))
            collider.Enabled = preset == NormalPreset;
        touchManager?.Enabled = preset == NormalPreset;

        // Through the rig, so that the layers slide back with the camera.
        if (preset == DamagedPreset)
            BattleCamera?.SetPosition(Transform.Position, useLimits: false);
    }

    public void SetInitialView() => BattleCamera?.SetZoom(MaxZoom, useLimits: false);

    public void OnZoomGesture(float delta, Vector2 center)
    {
        if (CanZoom)
            BattleCamera?.ZoomBy(delta * BattleEnvHandler.ZoomPerPixel, useLimits: true);
    }

    /// <summary>A quicker swipe than the touch handler's, without a glide. Neither gesture is connected at present.</summary>
    public void OnMoveGesture(Vector2 position, Vector2 direction, int id)
    {
        if (CanSwipe)
            touchHandler?.OnMoveGesture(direction);
    }

    protected override void OnStart()
    {
        BattleCamera = BattleCam.OfScene();
        BattleCamera.Limits = new CameraLimits(BattleCamera, LeftObj, 0, RightObj, 0, MaxZoom);
        BattleCamera.CameraZoomLineInWorldTransform = ZoomLineTransform;
        touchHandler = new BattleEnvHandler(BattleCamera, CanSwipe, canZoom: false);
        touchManager = touchHandler.CreateTouchManager();

        var end = new Vector3(LevelLength / 2, 0, 0);
        (LeftObj.Position, RightObj.Position) = (-end, end);
        Owner.Find(BattleEnv.LayersName)?.Transform.Position -= new Vector3(BattleCamera.InitialPos.X, 0, 0);
        SetInitialView();
        SetPreset(NormalPreset);
    }

    protected override void Update()
    {
        touchManager?.Update();
        BattleCamera?.Update();
        touchHandler?.Update();
        BattleCamera?.Limits.ZoomMax = MaxZoom;
    }
}
