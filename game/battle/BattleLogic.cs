using App.Ai;
using App.Data;
using App.Skills;
using Lib.ECS;

namespace App.Battle;

/// <summary>One battle. It advances in whole steps, so its course depends only on its configuration, seed and commands.</summary>
public sealed class BattleLogic
{
    /// <summary>The length of a step in milliseconds.</summary>
    public const int FRAME_LIMIT_MS = 33;

    private readonly ProcessorScheduler scheduler;
    private readonly MovingProcessor moving;
    private readonly Dictionary<int, PlayerInfo> players = [];
    private int realTime;
    private bool initialized;

    internal BattleLogic(
        ComponentLookup lookup,
        HitCalculator hits,
        ProcessorScheduler scheduler,
        IEntityFactory factory,
        MovingProcessor moving,
        float logicToVisualScale,
        BattleMode mode)
    {
        (this.scheduler, this.moving) = (scheduler, moving);
        (Lookup, Hits, Factory, LogicToVisualScale) = (lookup, hits, factory, logicToVisualScale);
        lookup.Logic = this;
        Events = new(this, hits, moving);
        Recording = new(lookup, Events, mode);
        Events.OnVictory += OnGameOver;
        Events.OnLoss += OnGameOver;
    }

    public ComponentLookup Lookup { get; }

    public EntityManager Manager => Lookup.Manager;

    public HitCalculator Hits { get; }

    public IEntityFactory Factory { get; }

    public EventReporter Events { get; }

    public MissionRecord Recording { get; }

    public LootGenerator Loot { get; } = new();

    /// <summary>The clock as the rules see it.</summary>
    public IRunContext Clock => scheduler;

    public float LogicToVisualScale { get; }

    /// <summary>Null until the battle is populated.</summary>
    public BattleRandom? Rng { get; private set; }

    public int PlayerId { get; private set; }

    public int EnemyId { get; private set; }

    /// <summary>The buttons of each summoner.</summary>
    public IReadOnlyDictionary<int, PlayerInfo> Players => players;

    /// <summary>Simulated milliseconds, always a whole number of steps.</summary>
    public int PlayTime { get; private set; }

    /// <summary>Both summoners stand.</summary>
    public bool IsGameRunning => Lookup.Health.Has(PlayerId) && Lookup.Health.Has(EnemyId);

    public float PlayerPosition => Lookup.Position[PlayerId];

    public float EnemyPosition => Lookup.Position[EnemyId];

    /// <summary>Creates the summoners, their buttons and the opponent. Pass the random source that the battle was created with.</summary>
    public void InitEntities(BattleConfig config, IData data, BattleRandom rng)
    {
        Rng = rng;
        var skills = new SkillFactory(Lookup, Hits, Factory, rng);
        var halfField = moving.UnitBoundary = config.Level.Distance / 2;

        PlayerId = Factory.CreateCharacter(config.Player.Stats, -halfField, CombatSide.Player);
        players[PlayerId] = CreateButtons(PlayerId, config.Player, config.FriendTeam, skills);
        EnemyId = Factory.CreateCharacter(config.Enemy.Stats, halfField, CombatSide.Enemy);
        players[EnemyId] = CreateButtons(EnemyId, config.Enemy, null, skills);
        Recording.BattleId = config.BattleId;
        Loot.Bonus = config.DropRate;
        initialized = true;

        if (config.Enemy.AISetup is not { } pattern)
        {
            AddOpponent(new AIPvp(this, config, rng));
            return;
        }

        var spawner = new PressureAI(this, EnemyId, config.Enemy.Team, config.Level, data, rng);
        AddOpponent(new AIStateMachine(pattern, spawner, this, config));
        CreateMeteorStorm(config.StormCountdown, config.StormPower);
    }

    /// <summary>Makes every whole step that the time so far allows; the remainder waits for the next call.</summary>
    public void Update(int elapsedTimeMs)
    {
        realTime += elapsedTimeMs;
        while (realTime >= PlayTime + FRAME_LIMIT_MS)
        {
            PlayTime += FRAME_LIMIT_MS;
            scheduler.Run(FRAME_LIMIT_MS);
        }
    }

    /// <summary>A new command model for a summoner; none before the battle is populated.</summary>
    public IBattleUiModel? GetBattleModel(int playerId) => initialized ? new BattleUiModel(this, playerId) : null;

    public int SummonEnemyUnit(UnitStats unitStats) => Factory.CreateUnit(EnemyId, unitStats);

    public int SummonerOf(CombatSide side) => side == CombatSide.Player ? PlayerId : EnemyId;

    /// <summary>How far a position lies beyond the summoner that the side is attacking; negative before it.</summary>
    public float DistancePastOpponent(CombatSide side, float position) =>
        side.Direction() * (position - Lookup.Position[SummonerOf(side.FlipSide())]);

    /// <summary>Starts a summoner's effect on the foremost of its own units, or on the opponent nearest to it.</summary>
    public void CastAtFront(int summoner, EffectStats effect, bool friendly)
    {
        var viewpoint = friendly ? Lookup.Team[summoner].FlipSide() : Lookup.Team[summoner];
        Factory.CreateEffect(summoner, Lookup.TargetMemory.NearestTargetFor(viewpoint, Lookup.Position[SummonerOf(viewpoint)]), effect);
    }

    private PlayerInfo CreateButtons(int summoner, PlayerConfig side, FriendAssist? friend, SkillFactory skills)
    {
        foreach (var unit in friend is null ? side.Team : side.Team.Append(friend.Champion))
            unit.Skills = skills.CreateSkillsForUnit(unit.Perks);

        return new(
            side.Team.ConvertAll(Factory.CreateUnitButton),
            side.Consumables.ConvertAll(consumable => Factory.CreateConsumableButton(consumable, summoner)),
            side.Skill is null ? [] : [Factory.CreateSkillButton(side.Skill, summoner)])
        {
            FriendButtonId = friend is null ? 0 : Factory.CreateFriendButton(friend),
        };
    }

    private void AddOpponent(GameProcessor opponent) => scheduler.AddProcessor(opponent, 0, (int)ProcessorGroupTag.Default);

    private void CreateMeteorStorm(int countdown, int power)
    {
        var storm = Factory.CreateEffect(CombatSide.Neutral, 0, new EffectStats
        {
            Name = EffectTypes.MeteorStorm,
            Id = EffectTypes.MeteorStorm,
            Type = EffectTypes.MeteorStorm,
            LogicOnly = true,
            ChargeUpTime = countdown,
            Cooldown = 3000,
            Power = power,
        });
        Lookup.EffectProgress[storm].Progress = MeteorStorm.WAITING;
    }

    private void OnGameOver(MissionRecord record)
    {
        scheduler.RemoveByTag((int)ProcessorGroupTag.RemoveAtEnd);
        var walking = Lookup.Stats.Id | Lookup.Moving.Id;
        Manager.RunOn(walking, Lookup.Stunned.Id, unit => Lookup.Visual[unit].SetAnimationState(AnimationStates.ToIdle));
    }
}
