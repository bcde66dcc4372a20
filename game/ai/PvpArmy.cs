using App.Battle;

namespace App.Ai;

/// <summary>What the player-versus-player opponent knows of its own team and of the army it faces.</summary>
internal sealed class PvpArmy
{
    private readonly ComponentLookup lookup;
    private readonly int distance;
    private float totalEnemyDeeps;

    public PvpArmy(ComponentLookup lookup, IBattleUiModel model, int distance)
    {
        (this.lookup, this.distance) = (lookup, distance);
        var team = model.UnitButtons
            .Select(button => new AIUnit(button, lookup.Stats[button.Entity]))
            .OrderByDescending(unit => unit.Hps)
            .ToList();
        var others = team.FindAll(unit => !unit.IsTank);
        Meats = others.Count < team.Count ? team.FindAll(unit => unit.IsTank) : [.. others.Take(2)];
        Deeps = [.. others.OrderByDescending(unit => unit.Dps)];

        lookup.Visual.OnAdded += entity => Count(entity, lookup.IsUnit(entity) ? 1 : 0);
        lookup.Health.OnRemoved += entity => Count(entity, lookup.Stats.Has(entity) ? -1 : 0);
    }

    /// <summary>The tanks, sturdiest first. A team without any uses its two sturdiest units.</summary>
    public List<AIUnit> Meats { get; }

    /// <summary>The damage dealers, strongest first.</summary>
    public List<AIUnit> Deeps { get; }

    public int EnemyUnitCount { get; private set; }

    public int HighestCost => Meats.Concat(Deeps).Select(unit => unit.Stats.Cost).DefaultIfEmpty().Max();

    /// <summary>The energy a second that pressing every button as soon as it is ready would take.</summary>
    public float EnergyFlow => Meats.Concat(Deeps).Sum(unit => unit.Ecs);

    /// <summary>Sets how many of each tank the enemy's damage calls for, and says whether tanks now come before all else.</summary>
    public bool CalculateTankNeeds()
    {
        var (living, needed) = (0, 0);
        foreach (var tank in Meats)
        {
            tank.Needed = (int)MathF.Ceiling(totalEnemyDeeps / tank.Hps / Meats.Count * (tank == Meats[0] ? 1.5f : 0.75f));
            living += tank.LivingCount;
            needed += tank.Needed;
        }

        return living < needed && living > distance / 12;
    }

    private static float CalculateDeeps(UnitStats stats) =>
        stats.AttackCooldown + stats.AttackTiming is > 0 and var cycle ? stats.Attack / (cycle / 1000f) : stats.Attack;

    private void Count(int unit, int change)
    {
        if (change == 0)
            return;

        var stats = lookup.Stats[unit];
        if (lookup.Team[unit] != CombatSide.Enemy)
        {
            totalEnemyDeeps += change * CalculateDeeps(stats);
            EnemyUnitCount += change;
        }
        else if (Meats.Find(tank => tank.Stats == stats) is { } tank)
        {
            tank.LivingCount += change;
        }
    }

    /// <summary>A unit button, rated by the health, damage and energy cost it yields per second of its cooldown.</summary>
    public sealed class AIUnit(IBattleUiButtonModel button, UnitStats stats)
    {
        public IBattleUiButtonModel Button { get; } = button;

        public UnitStats Stats { get; } = stats;

        public float Hps => PerSecond(Stats.Health);

        public float Dps => PerSecond(CalculateDeeps(Stats));

        public float Ecs => PerSecond(Stats.Cost);

        public bool IsTank => (Stats.TraitMask & TraitDecoder.GetTraitForUnitType("Tank")) != 0;

        public bool AoEThreat => Stats.Splash || Stats.Perks.Exists(perk => perk is "Living_Bomb" or "Suicider1" or "Mine1");

        public int LivingCount { get; set; }

        public int Needed { get; set; }

        public override string ToString() => $"AIUnit {Stats.Name}, Hps({Hps}), dps({Dps}), ecs({Ecs})";

        private float PerSecond(float amount) => amount / (Stats.SummonCooldown / 1000f);
    }
}
