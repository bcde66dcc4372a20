/*
 * Plays the part of a battle session with no logic behind it, so that the ordinary battle visuals
 * can run alone. Half a second after the start, Init runs SetUp, which builds a configuration with
 * two empty sides, creates the BattleVisual, waits for it to load and only then registers its
 * handlers. From its creation on, Update drives it each frame. AddUnit and AddCharacter go through
 * Loaded and throw if called before that.
 */
using App.Battle;
using App.Data;
using App.Shell;

namespace App.Vis;

/// <summary>For developers: a battlefield without a simulation, on which tools can stand bodies.</summary>
public sealed class BattlePreviewSession : Component, IBattleSession
{
    public const string SceneName = "BattlePreview";

    private const float StartDelay = 0.5f, CharacterSpread = 5;
    private const int FieldLength = 15, BodyId = 1;

    [RunTime]
    public Action? QuitAction { get; set; }

    public Mission? CurrentMission => null;

    public IBattlePool? BattleCache => null;

    public BattleLogic? BattleLogic => null;

    public BattleMode BattleMode => BattleMode.Pve;

    public BattleConfig BattleConfig { get; private set; } = null!;

    /// <summary>Null for the scene's first half second.</summary>
    public BattleVisual? BattleVisual { get; private set; }

    private BattleVisual Loaded => BattleVisual ?? throw new InvalidOperationException("The preview has not loaded yet.");

    public void Init() => StartRoutine(SetUp());

    public void Pause(bool logicOnly = false) { }

    public void Resume() { }

    public void Quit() { }

    /// <summary>Stands a unit somewhere on its side's half.</summary>
    public IVisualUnit AddUnit(Prototype prototype, int stars, CombatSide side)
    {
        var unit = Loaded.Factory.CreateUnit(new UnitStats { Id = prototype.Owner.Name, Stars = (byte)stars }, BodyId);
        // The distance is a tenth to a half of the level's length. For a direction of 1 and a
        // length of 20, the unit stands between -10 and -2.
        unit.Position = -side.Direction() * Rng.Range(0.1f, 0.5f) * Loaded.Context.BattleEnv.LevelLength;
        unit.SetAnimationState(AnimationStates.ToIdle);
        // There is no simulation to announce the new unit, so the handler is told directly.
        Loaded.BattleHandler.OnUnitCreated(unit, owner: null);
        return unit;
    }

    public IVisualUnit AddCharacter(Prototype prototype)
    {
        var summoner = Loaded.Factory.CreateCharacter(new CharacterStats { Id = prototype.Owner.Name }, BodyId);
        summoner.Position = Rng.Range(-CharacterSpread, CharacterSpread);
        Loaded.BattleHandler.OnCharacterCreated(summoner);
        return summoner;
    }

    // Like a battle, the preview shows no menu bar: its buttons would reach the player's purse from a developer's scene.
    protected override void OnCreate()
    {
        // ReloadEnv raises this flag before it destroys the root, and the root is not touched here
        // while the flag is up.
        if (!Root.IsQuitting)
            Root.Instance.UiManager.DestroyHud();
    }

    protected override void OnStart() => After(StartDelay, Init);

    protected override void Update() => BattleVisual?.Update();

    /// <summary>
    /// QuitAction fires when this component is destroyed; Quit itself does nothing.
    /// </summary>
    protected override void OnDestroy() => QuitAction?.Invoke();

    private IEnumerator<Wait> SetUp()
    {
        var nobody = new PlayerConfig { Stats = new CharacterStats() };
        // A kept choice wins. Otherwise the switcher's first battlefield is used, so its list
        // needs at least one entry.
        var env = BattleEnvSwitcher.GetEnvToLoad() ?? BattleEnvSwitcher.Create().EnvList[0];
        var field = new LevelConfig { EnvironmentId = env, Distance = FieldLength };
        BattleConfig = new BattleConfig { Player = nobody, Enemy = nobody, Level = field };

        // BattleConfig is filled in first, since the visual receives this session and can read the
        // configuration from it.
        BattleVisual = new BattleVisual(this);
        yield return StartRoutine(BattleVisual.Load());

        BattleVisual.Init();
        BattleVisual.RegisterHandlers(battleLogic: null);
    }
}
