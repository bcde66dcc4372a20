using App.Data;
using App.Shell;
using App.User;
using App.Vis;
using Engine.Ui;
using Lib.Core;

namespace App.WorldMap;

/// <summary>The world map: a scrolling landscape on which the player chooses a mission. It keeps no progress of its own.</summary>
public sealed partial class Map : BehaviourGod
{
    public const string ObjectName = "Map";

    private const string PositionKey = "MapPosition";
    private const float CoverInSeconds = 0.4f, CoverOutSeconds = 1f;

    /// <summary>Raised with the animation's name around the camp's move.</summary>
    public Action<string>? PreferredAnimationStarted, PreferredAnimationFinished;

    public Template MissionObjectTemplate = null!;

    /// <summary>What <see cref="Enabled"/> returns to when the unlock animation ends.</summary>
    public bool MapOriginalEnableState;

    public MapCamera MapCamera = null!;
    public Image FadeImage = null!;
    public SceneObject EpisodesTransform = null!;

    /// <summary>World units by which the band of loaded scenery is wider than the view.</summary>
    public float EpisodeVisibilityRange;

    private readonly TouchManager touches = new();
    private MapHandler handler = null!;
    private IDynamicContentLoader mapContentLoader = null!;
    private Routine? fade;
    private bool initialized;
    private bool switchingDifficulty;

    public event Action<MissionDifficulties>? DifficultyChanged;

    public MissionDifficulties MissionDifficulty { get; private set; }

    /// <summary>From the tap on another difficulty until its missions are laid out; the markers shown then are on their way out.</summary>
    public bool IsSwitchingDifficulty => switchingDifficulty;

    /// <summary>Whether it takes drags and taps. Everything else goes on while it does not.</summary>
    public new bool Enabled
    {
        get => touches.Enabled;
        set
        {
            touches.Enabled = value;
            handler?.Enabled = value;
        }
    }

    /// <summary>Off, drags and flicks leave the view where it is, while taps on the markers still count.</summary>
    public bool Scrolls { get; set; } = true;

    private static IUser User => Root.Instance.Session.User;

    private static IDataSaver Store => Root.Instance.DataSaver;

    /// <summary>Lays the map out. With <paramref name="moveTant"/>, the camp stands at the centred mission for this visit.</summary>
    public void Init(string? overridenCenteredMission, bool moveTant)
    {
        initialized = true;
        SetDifficulty(StoredDifficulty());
        LayOutEpisodes();
        InitMap();

        touches.MoveGestureAction += handler.OnTouchMove;
        touches.TouchUpAction += handler.OnTouchUp;
        touches.TouchDownAction += handler.OnTouchDown;
        touches.TouchCancelAction += handler.OnTouchCancel;

        SetDefaultPosition(overridenCenteredMission, moveTant);
        StartRoutine(new UnlockNewMission(this).UnlockNewMissionRoutine());
        mapContentLoader.DoInitialLoad();
    }

    public void SwitchToDifficultyMode(MissionDifficulties difficulty) => SwitchToDifficultyMode(difficulty, then: null);

    /// <param name="then">Runs once the markers of the new difficulty are laid out.</param>
    public void SwitchToDifficultyMode(MissionDifficulties difficulty, Action? then)
    {
        if (difficulty == MissionDifficulty || switchingDifficulty)
            return;

        switchingDifficulty = true;
        mapContentLoader.DoInnerLoad(() =>
        {
            switchingDifficulty = false;
            SetDifficulty(difficulty);
            Store.Save(Def.KEY_SELECTED_DIFFICULTY, difficulty.ToString());
            LayOutEpisodes();
            SetDefaultPosition(null, moveTant: false);
            then?.Invoke();
        });
    }

    public IEnumerator<Wait> ShowBg(bool anim) => Cover(toDark: true, anim, CoverInSeconds);

    public IEnumerator<Wait> HideBg(bool anim) => Cover(toDark: false, anim, CoverOutSeconds);

    public IEnumerator<Wait> FadeBg(bool toDark, float time)
    {
        FadeImage.Owner.Active = true;
        for (var remaining = time; remaining >= 0; remaining -= Time.Delta)
        {
            FadeImage.Alpha = toDark ? 1 - remaining / time : remaining / time;
            yield return Wait.Frame;
        }

        FadeImage.Alpha = 1;
        FadeImage.Owner.Active = toDark;
    }

    protected override void OnCreate()
    {
        mapContentLoader = new DynamicContentLoader(this);
        handler = new MapHandler(this);
        MapOriginalEnableState = Enabled = true;
    }

    protected override void Update()
    {
        if (!initialized)
            return;

        mapContentLoader.Update();
        touches.Update();
        Glide();
    }

    protected override void OnDestroy()
    {
        if (!Root.IsQuitting)
            Store.Save(PositionKey, lastCamPos.X);
    }

    /// <summary>A name that is unknown, or a difficulty that this player has not opened, gives Normal.</summary>
    private static MissionDifficulties StoredDifficulty() => Store.GetString(Def.KEY_SELECTED_DIFFICULTY) switch
    {
        nameof(MissionDifficulties.Hard) when User.HardModeAvailable => MissionDifficulties.Hard,
        nameof(MissionDifficulties.Hell) when User.HellModeAvailable => MissionDifficulties.Hell,
        _ => MissionDifficulties.Normal,
    };

    private void SetDifficulty(MissionDifficulties difficulty)
    {
        MissionDifficulty = difficulty;
        DifficultyChanged?.Invoke(difficulty);
    }

    private IEnumerator<Wait> Cover(bool toDark, bool anim, float seconds)
    {
        // A fade-out that is still running would take the new cover away.
        fade?.Stop();
        if (anim)
            yield return fade = StartRoutine(FadeBg(toDark, seconds));
        else
            (FadeImage.Color, FadeImage.Owner.Active) = (Color.Black, toDark);
    }
}
