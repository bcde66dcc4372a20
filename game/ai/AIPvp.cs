using App.Battle;
using Lib.ECS;

namespace App.Ai;

/// <summary>
/// Plays another player's team with that side's buttons: it keeps enough tanks alive, follows a plan of energy upgrades and
/// takes a moment to react. A later choice in the same pass replaces an earlier one.
/// </summary>
public sealed class AIPvp : GameProcessor
{
    private const int SlowestReaction = 500;
    private const int MostPlannedUpgrades = 7;
    private const int UpgradeInterval = 30_000;
    private const int UpgradeDelayPerRush = 5000;

    private readonly BattleLogic _logic;
    private readonly BattleRandom _rng;
    private readonly IBattleUiModel _battleModel;
    private readonly PvpArmy _army;
    private readonly PvpSpellcaster _spells;
    private readonly int _aiTier;
    private readonly Queue<int> _energyCurveTime;

    // Upgrades to buy before the first unit: the longer the field, the more time there is for them.
    private int _rushLevel;
    private int _timeElapsed;
    private int _waitUntilTimeElapsed;
    private IBattleUiButtonModel? _useWhenDone;

    public AIPvp(BattleLogic logic, BattleConfig config, BattleRandom rng)
        : base(logic.Lookup, logic.Lookup.Character)
    {
        (_logic, _rng, _aiTier) = (logic, rng, config.Enemy.Stats.PvpTier);
        _battleModel = logic.GetBattleModel(logic.EnemyId)!;
        _army = new(logic.Lookup, _battleModel, config.Level.Distance);
        _spells = new(logic, _battleModel, _aiTier, rng);
        _rushLevel = config.Level.Distance / 10;
        _energyCurveTime = GenerateEnergyCurve(config.Player.Stats.EnergyLevels);
    }

    /// <summary>Presses planned for a set time, besides the opponent's own decisions.</summary>
    public List<BaseAICommand> Commands { get; } = [];

    protected override void Run(IRunContext context)
    {
        if (!_logic.IsGameRunning)
            return;

        _timeElapsed = context.TotalTime;
        if (_useWhenDone is not null && _timeElapsed < _waitUntilTimeElapsed)
            return;

        // A dying unit can cost energy or spell charge during the reaction time, so the button is asked again.
        _useWhenDone.TryUse();
        _useWhenDone = null;

        _spells.EvaluateConsumables(_timeElapsed, _army.EnemyUnitCount);
        RunCommands();
        if (_spells.WorthCasting() is { } skill)
            Use(skill);

        SpendEnergy();
    }

    private Queue<int> GenerateEnergyCurve(List<EnergyLevel> levels)
    {
        var toAffordAll = levels.Count(level => level.Maximum <= _army.HighestCost);
        var toKeepUp = levels.Count(level => level.Rate * 1000 <= _army.EnergyFlow);
        var planned = Math.Min(Math.Max(toAffordAll, toKeepUp), MostPlannedUpgrades);

        var curve = new Queue<int>(new int[_rushLevel]);
        for (var time = UpgradeInterval + UpgradeDelayPerRush * _rushLevel; curve.Count < planned; time += UpgradeInterval)
            curve.Enqueue(time);

        return curve;
    }

    private void RunCommands()
    {
        for (var i = 0; i < Commands.Count; i++)
        {
            if (Commands[i].ScheduledTime > _timeElapsed)
                continue;

            Commands[i].Execute();
            Commands.RemoveAt(i--);
        }
    }

    private void SpendEnergy()
    {
        var needTanks = _army.CalculateTankNeeds();
        if (_battleModel.EnergyUpgrade.Available && _energyCurveTime.Count > 0 && (_rushLevel > 0 || !needTanks))
        {
            // The upgrade is struck off the plan now, so no unit may take its place as the pending press.
            Upgrade();
            return;
        }

        var saving = !needTanks && _energyCurveTime.TryPeek(out var nextUpgrade) && _timeElapsed >= nextUpgrade;
        if (_rushLevel > 0 || saving)
            return;

        foreach (var tank in _army.Meats)
        {
            if (tank.Button.Available && tank.LivingCount < tank.Needed)
                Use(tank.Button);
        }

        if (needTanks)
            return;

        foreach (var dealer in _army.Deeps)
        {
            if (dealer.Button.Available)
                Use(dealer.Button);
        }
    }

    private void Upgrade()
    {
        _rushLevel = Math.Max(0, _rushLevel - 1);
        Use(_battleModel.EnergyUpgrade);
        _energyCurveTime.Dequeue();
        EngineLog.Info($"Upgrades remaining {_energyCurveTime.Count}");
    }

    private void Use(IBattleUiButtonModel button)
    {
        _useWhenDone = button;
        _waitUntilTimeElapsed = _timeElapsed + _rng.Next(SlowestReaction / Math.Max(1, _aiTier));
    }
}
