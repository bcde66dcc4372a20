/*
 * Wraps a HeadlessBattle for tests: it fills in a quiet battle config, offers short ways to place,
 * hurt and change units, and exposes the logic, lookup, events and record for assertions. Time
 * stands still until Run is called, so a test sets the scene, runs and then checks. Friend and Foe
 * both go through Spawn, which turns perks into skills before the factory places the unit.
 * UnitVariations adjusts a unit's stats before they are handed over.
 */
using App.Battle;
using App.Skills;
using Tests.Content;
using Tools.Play;

namespace Tests.Battle;

/// <summary>A battle on a field from -20 to 20 in which nothing happens by itself; tests put hand-made units on it.</summary>
internal sealed class Arena
{
    public const int SummonerHealth = 10_000;

    private readonly HeadlessBattle battle;
    private readonly SkillFactory skills;

    /// <summary>
    /// An enemy passed in replaces the passive default as a whole, so it must bring its own empty
    /// AISetup if it is to stay idle. The default storm is 100,000,000 ms away, more than 27 hours
    /// of play.
    /// </summary>
    public Arena(
        PlayerConfig? player = null, PlayerConfig? enemy = null, LevelConfig? level = null, int stormAt = 100_000_000, int seed = 1)
    {
        var config = new BattleConfig
        {
            Player = player ?? new() { Stats = Summoner() },
            Enemy = enemy ?? new() { Stats = Summoner(), AISetup = new() { States = { [0] = new() } } },
            Level = level ?? Field,
            StormCountdown = stormAt,
            StormPower = 1,
        };
        battle = new(config, Shipped.Data, seed);
        // Must follow the creation of the battle, because Lookup and Logic read from it. The
        // factory gets its own generator, started from the same seed.
        skills = new(Lookup, Logic.Hits, Logic.Factory, new(seed));
    }

    /// <summary>
    /// Creates a new object on each access, so a test may change its level without affecting
    /// another.
    /// </summary>
    public static LevelConfig Field => new() { Distance = 40, Difficulty = 1 };

    public BattleLogic Logic => battle.Logic;

    public ComponentLookup Lookup => Logic.Lookup;

    public EventReporter Events => Logic.Events;

    public IBattleUiModel Buttons => Logic.GetBattleModel(Logic.PlayerId)!;

    public IEnumerable<string> KnownPerks => skills.Known.Keys;

    /// <summary>100 energy at 10 a second, then 200 at 20, then 300 at 30.</summary>
    public static CharacterStats Summoner() => new()
    {
        Id = "summoner",
        Health = SummonerHealth,
        EnergyLevels = [new(100, 100, 0.01f), new(200, 200, 0.02f), new(300, 300, 0.03f)],
        EnergyChargeSpeed = 0.01f,
    };

    /// <summary>A unit that stands still and, if it has an attack, strikes once a second.</summary>
    public static UnitStats Unit(string id = "unit", int attack = 0, int health = 1000, params string[] perks) => new()
    {
        Id = id,
        OriginalId = id,
        Attack = attack,
        Health = health,
        Range = 1.5f,
        AttackTiming = 400,
        AttackCooldown = 600,
        Cost = 40,
        SummonCooldown = 2000,
        ProjectileSpeed = 0.02f,
        Targettable = true,
        Perks = [.. perks],
    };

    public int Friend(UnitStats stats, float at) => Spawn(Logic.PlayerId, stats, at);

    public int Foe(UnitStats stats, float at) => Spawn(Logic.EnemyId, stats, at);

    public void Run(int milliseconds) => Logic.Update(milliseconds);

    /// <summary>
    /// Takes health off directly at the current clock, so no unit has to strike.
    /// </summary>
    public void Hurt(int entity, int amount) => Logic.Hits.DamageApplicator.ReduceHealth(Logic.Clock, -1, entity, amount);

    /// <summary>
    /// No int health can be larger than this amount.
    /// </summary>
    public void Kill(int entity) => Hurt(entity, int.MaxValue);

    /// <summary>
    /// The status starts at the present game time, and the default duration of 1000 seconds
    /// outlasts the runs in these tests.
    /// </summary>
    public void Give(int entity, UnitStatuses status, int duration = 1_000_000, float power = 0) =>
        Lookup.StatusManager.AddStatus(entity, status, duration, Logic.Clock.TotalTime, power);

    public bool Has(int entity, UnitStatuses status) => Lookup.StatusManager.HasStatus(entity, status);

    public List<MissionRecordEvent> Recorded(MissionRecordEventTypes type) => battle.Record.FindAll(entry => entry.EventType == type);

    /// <summary>
    /// Overwrites Skills on the stats it is given. Perks only become skills here; those that alter
    /// the stats themselves need UnitSetup.UpdateStatsFromPerks first.
    /// </summary>
    private int Spawn(int owner, UnitStats stats, float at)
    {
        stats.Skills = skills.CreateSkillsForUnit(stats.Perks);
        return Logic.Factory.SpawnUnitAt(owner, stats, at);
    }
}

/// <summary>Variations on a hand-made unit.</summary>
internal static class UnitVariations
{
    /// <summary>
    /// Changes the given object and returns that same object, so calls can be chained but no copy
    /// is made.
    /// </summary>
    public static UnitStats With(this UnitStats stats, Action<UnitStats> change)
    {
        change(stats);
        return stats;
    }

    /// <summary>
    /// 0.003 a millisecond is 3 a second.
    /// </summary>
    public static UnitStats Walking(this UnitStats stats) => stats.With(unit => unit.Speed = 0.003f);

    public static UnitStats Shooting(this UnitStats stats, float range = 8) =>
        stats.With(unit => (unit.Ranged, unit.Range) = (true, range));
}
