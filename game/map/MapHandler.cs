using App.Battle;
using App.Screens.Battle;
using App.Shell;
using App.Ui;
using App.User;
using Lib.Ui.Evt;
using Lib.Vis;

namespace App.WorldMap;

/// <summary>Turns touches on the map into drags, the glide after them and the choice of a mission.</summary>
public sealed class MapHandler(Map map)
{
    private const int NoFinger = -1;
    private const float TapLimitPixels = 10;

    /// <summary>A glide starts at the pace of this many last samples.</summary>
    private const int GlideSamples = 5;

    /// <summary>From the finger's world units a second to the glide's units a frame, and the most that may give.</summary>
    private const float GlideFactor = 1 / 20f, MaxGlideSpeed = 2;

    private readonly List<(Vector2 Position, float Time)> moveBuffer = [];
    private int fingerId = NoFinger;

    /// <summary>The pixels that the current or last touch has travelled.</summary>
    private float touchDistance;

    public bool Enabled { get; set; } = true;

    public void OnTouchDown(Vector2 position, int id)
    {
        if (fingerId != NoFinger)
            return;

        (fingerId, touchDistance) = (id, 0);
        moveBuffer.Add((position, Time.Now));
    }

    public void OnTouchMove(Vector2 position, Vector2 delta, int id)
    {
        if (id != fingerId || Utils.IsPointerOverUIObject())
            return;

        moveBuffer.Add((position, Time.Now));
        touchDistance += delta.Length();
        if (map.Scrolls)
            map.MapCamera.Shift(-map.MapCamera.ScreenToWorldDir(delta), clamp: true);
    }

    public void OnTouchUp(Vector2 position, int id)
    {
        if (id != fingerId || moveBuffer.Count == 0)
            return;

        fingerId = NoFinger;
        var lastMove = moveBuffer is [.., var previous, var last] ? last.Position - previous.Position : Vector2.Zero;
        map.CameraDir = lastMove == Vector2.Zero ? Vector2.Zero : -Vector2.Normalize(lastMove);
        map.CameraSpeed = moveBuffer.Count > 1 && map.Scrolls ? GlideSpeed(position) : 0;
        moveBuffer.Clear();
    }

    /// <summary>A drag cut off by switching the map's input off ends where it is, without a glide.</summary>
    public void OnTouchCancel(Vector2 position, int id)
    {
        if (id != fingerId)
            return;

        (fingerId, map.CameraSpeed) = (NoFinger, 0);
        moveBuffer.Clear();
    }

    public void OnLevelClick(MissionController mission)
    {
        if (!Enabled || map.IsSwitchingDifficulty || Utils.IsPointerOverUIObject() || mission.Param?.State == Def.MissionState.Locked
            || touchDistance >= TapLimitPixels)
            return;

        new Event(Types.Click, mission.Id).Send();
        Root.Instance.Sound.PlaySfx(Theme.ClickSound);
        map.StartRoutine(StartMissionRoutine(map.GetSelectedMission(), mission));
    }

    private float GlideSpeed(Vector2 end)
    {
        var (start, time) = moveBuffer[Math.Max(0, moveBuffer.Count - GlideSamples)];
        var distance = Math.Abs(map.MapCamera.ScreenToWorldDir(end - start).X);
        return Math.Min(MaxGlideSpeed, distance / Math.Max(Time.Now - time, Time.Delta) * GlideFactor);
    }

    private IEnumerator<Wait> StartMissionRoutine(MissionController? from, MissionController to)
    {
        if (from != to)
            yield return map.StartRoutine(ChangeCurrentMissionAnim.Play(map, from, to));

        Root.Instance.PersistentData.PushData(BattleHandOver.SelectedMission, to.Mission, overwrite: true);
        var battle = new PrebattleWindowController.PreBattleParams { Mode = BattleMode.Pve, Difficulty = map.MissionDifficulty };
        Root.Instance.UiManager.WindowManager.OpenWindow(PrebattleWindowController.WindowName, battle);
    }
}
