using App.Battle;
using App.Effects;
using App.Screens.Battle;
using App.Services;
using App.Shell;
using Lib.Snd;

namespace App.Vis;

/// <summary>All that shows one battle: its battlefield, its bodies, its effects and its sounds.</summary>
public sealed class BattleVisual
{
    private readonly IBattleSession session;
    private bool paused;

    public BattleVisual(IBattleSession battleSession)
    {
        session = battleSession;
        var root = Root.Instance;
        Context = new Context
        {
            ResourceManager = root.Res,
            UIManager = root.UiManager,
            PersistentData = root.PersistentData,
            BattleVis = this,
            BattleSession = session,
        };
        Factory = new BattleFactory(new FactoryConfig(), Context);
        Effects = new EffectManager(Context, RCEffectConfig.Create());
        Effects.Limiter.RegisterCustomLimiter(SfxVisualEffectLimiter.Category, new SfxVisualEffectLimiter());
    }

    public Context Context { get; }

    /// <summary>The battle's controls; there are none outside the battle scene.</summary>
    public GameSceneController? UiGame { get; } = Root.Instance.UiManager.Controllers.OfType<GameSceneController>().FirstOrDefault();

    public IBattleVisualFactory Factory { get; }

    public IEffectManager Effects { get; }

    public BattleVisualManager Manager { get; } = new();

    /// <summary>Made by <see cref="Load"/>.</summary>
    public SoundHandler SoundHandler { get; private set; } = null!;

    /// <summary>Made by <see cref="RegisterHandlers"/>.</summary>
    public BattleHandler BattleHandler { get; private set; } = null!;

    /// <summary>Loads the sounds and the battlefield and fills the pools, reporting its progress in percent.</summary>
    public IEnumerator<Wait> Load(Action<float>? progress = null)
    {
        var root = Root.Instance;
        var sounds = Context.ResourceManager.LoadTemplate(SoundTemplates.BattleSoundDefs)?.Get<SoundDef>();
        SoundHandler = new SoundHandler(root.Sound, sounds, new RCSfxResolver());
        progress?.Invoke(30);
        yield return Wait.Frame;

        var field = FieldParams();
        Template? env = null;
        progress?.Invoke(40);
        yield return root.StartRoutine(Factory.LoadEnv(field.EnvToLoad, loaded => env = loaded));

        progress?.Invoke(50);
        Context.BattleEnv = Factory.CreateEnv(env ?? throw new FileNotFoundException($"There is no battlefield '{field.EnvToLoad}'."));
        Context.BattleEnv.Init(field, Context);
        yield return Wait.Frame;

        if (session.BattleCache is not { } pools)
            yield break;

        var config = Factory.Cfg;
        pools.Init(Context, config);
        yield return root.StartRoutine(pools.PoolMinimalCount(sizes => (config.MinVisualSize, config.MaxVisualSize) = sizes));
        root.StartRoutine(pools.FinishPooling());
    }

    /// <summary>Starts listening to the simulation, if there is one. Nothing is ever unsubscribed: it all ends with the scene.</summary>
    public void RegisterHandlers(BattleLogic? battleLogic)
    {
        BattleHandler = new BattleHandler(this);
        if (battleLogic is not null)
            BattleHandler.Subscribe(battleLogic.Events);
        if (UiGame is null)
            return;

        UiGame.UnitUseAction += Pressed(SoundHandler.OnUnitUse);
        UiGame.SkillUseAction += Pressed(SoundHandler.OnSkillUse);
        UiGame.ConsumableUseAction += Pressed(SoundHandler.OnConsumableUse);
        UiGame.FriendUseAction += Pressed(playSound: null);
        UiGame.EnergyUpgradeUseAction += Pressed(SoundHandler.OnEnergyUpgradeUse);
    }

    public void Init(BattleLogic battleLogic, IBattleUiModel battleUiModel)
    {
        Context.BattleLogic = battleLogic;
        UiGame?.Init(new GameSceneController.Param { BattleLogic = battleLogic, BattleSession = session, BattleUiModel = battleUiModel });
        Init();
        SoundHandler.OnMissionStarted(session.CurrentMission!.Id);
    }

    public void Init() => Context.BattleEnv.SetInitialView();

    public void Pause()
    {
        // A second pause would take the frozen speeds for the ones to go back to.
        if (paused)
            return;

        paused = true;
        Manager.VisualEntities.ForEach(static visual => visual.SetAnimatorSpeed(0));
    }

    public void Resume()
    {
        // Without a pause to undo, the speeds to go back to would be those from before the last slowing or hastening.
        if (!paused)
            return;

        paused = false;
        Manager.VisualEntities.ForEach(static visual => visual.RevertAnimatorSpeed());
    }

    public void Update() => Effects.Update();

    private static Action<BattleButtonController> Pressed(Action? playSound) => button =>
    {
        BattleHandler.OnUse(button.Params.BattleButton);
        playSound?.Invoke();
    };

    private BattleEnv.Params FieldParams()
    {
        var level = session.BattleConfig.Level;
        var field = new BattleEnv.Params { EnvToLoad = level.EnvironmentId, LevelLength = level.Distance };
        if (Resources.Find<MissionEnvParam>(MissionEnvParam.TemplatePath)?.Find(session.CurrentMission?.Id) is { } row)
            field.ApplyMissionParam(row);
        return field;
    }

    /// <summary>The parameter of the result window.</summary>
    /// <param name="BattleId">The mission's id, or the opponent's.</param>
    public sealed record BattleResult(BattleMode Mode, string BattleId, bool Won);

    /// <summary>The bodies on the field.</summary>
    public sealed class BattleVisualManager
    {
        /// <summary>Units, summoners and projectiles.</summary>
        public List<Visual> VisualEntities { get; } = [];

        /// <summary>How many units have ever been added.</summary>
        public int UnitCounter { get; private set; }

        public void Add(Visual visual)
        {
            VisualEntities.Add(visual);
            if (visual.Type == Visual.VisType.Unit)
                UnitCounter++;
            visual.OnAdd();
        }

        /// <summary>Destroys the body, and says whether it was on the field.</summary>
        public bool Remove(Visual visual)
        {
            var listed = VisualEntities.Remove(visual);
            visual.Destroy();
            return listed;
        }
    }
}
