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

    private readonly BattleLogic logic;
    private readonly BattleRandom rng;
    private readonly IBattleUiModel battleModel;
    private readonly PvpArmy army;
    private readonly PvpSpellcaster spells;
    private readonly int aiTier;
    private readonly Queue<int> energyCurveTime;

    // Upgrades to buy before the first unit: the longer the field, the more time there is for them.
    private int rushLevel;
    private int timeElapsed;
    private int waitUntilTimeElapsed;
    private IBattleUiButtonModel? useWhenDone;

    public AIPvp(BattleLogic logic, BattleConfig config, BattleRandom rng)
        : base(logic.Lookup, logic.Lookup.Character)
    {
        (this.logic, this.rng, aiTier) = (logic, rng, config.Enemy.Stats.PvpTier);
        battleModel = logic.GetBattleModel(logic.EnemyId)!;
        army = new(logic.Lookup, battleModel, config.Level.Distance);
        spells = new(logic, battleModel, aiTier, rng);
        rushLevel = config.Level.Distance / 10;
        energyCurveTime = GenerateEnergyCurve(config.Player.Stats.EnergyLevels);
    }

    /// <summary>Presses planned for a set time, besides the opponent's own decisions.</summary>
    public List<BaseAICommand> Commands { get; } = [];

    protected override void Run(IRunContext context)
    {
        if (!logic.IsGameRunning)
            return;

        timeElapsed = context.TotalTime;
        if (useWhenDone is not null && timeElapsed < waitUntilTimeElapsed)
            return;

        // A dying unit can cost energy or spell charge during the reaction time, so the button is asked again.
        useWhenDone.TryUse();
        useWhenDone = null;

        spells.EvaluateConsumables(timeElapsed, army.EnemyUnitCount);
        RunCommands();
        if (spells.WorthCasting() is { } skill)
            Use(skill);

        SpendEnergy();
    }

    private Queue<int> GenerateEnergyCurve(List<EnergyLevel> levels)
    {
        var toAffordAll = levels.Count(level => level.Maximum <= army.HighestCost);
        var toKeepUp = levels.Count(level => level.Rate * 1000 <= army.EnergyFlow);
        var planned = Math.Min(Math.Max(toAffordAll, toKeepUp), MostPlannedUpgrades);

        var curve = new Queue<int>(new int[rushLevel]);
        for (var time = UpgradeInterval + UpgradeDelayPerRush * rushLevel; curve.Count < planned; time += UpgradeInterval)
            curve.Enqueue(time);

        return curve;
    }

    private void RunCommands()
    {
        for (var i = 0; i < Commands.Count; i++)
        {
            if (Commands[i].ScheduledTime > timeElapsed)
                continue;

            Commands[i].Execute();
            Commands.RemoveAt(i--);
        }
    }

    private void SpendEnergy()
    {
        var needTanks = army.CalculateTankNeeds();
        if (battleModel.EnergyUpgrade.Available && energyCurveTime.Count > 0 && (rushLevel > 0 || !needTanks))
        {
            // The upgrade is struck off the plan now, so no unit may take its place as the pending press.
            Upgrade();
            return;
        }

        var saving = !needTanks && energyCurveTime.TryPeek(out var nextUpgrade) && timeElapsed >= nextUpgrade;
        if (rushLevel > 0 || saving)
            return;

        foreach (var tank in army.Meats)
        {
            if (tank.Button.Available && tank.LivingCount < tank.Needed)
                Use(tank.Button);
        }

        if (needTanks)
            return;

        foreach (var dealer in army.Deeps)
        {
            if (dealer.Button.Available)
                Use(dealer.Button);
        }
    }

    private void Upgrade()
    {
        rushLevel = Math.Max(0, rushLevel - 1);
        Use(battleModel.EnergyUpgrade);
        energyCurveTime.Dequeue();
        EngineLog.Info($"Upgrades remaining {energyCurveTime.Count}");
    }

    private void Use(IBattleUiButtonModel button)
    {
        useWhenDone = button;
        waitUntilTimeElapsed = timeElapsed + rng.Next(SlowestReaction / Math.Max(1, aiTier));
    }
}
