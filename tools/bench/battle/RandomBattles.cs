/*
 * Builds a battle from a seed, lets the bot play it and checks its record against rules that hold
 * for any battle. Play calls Create, runs the result up to a time limit and then walks the record
 * in order. A broken rule throws with the seed in the message, and that seed with the same data
 * sets up the same battle again.
 */
using App.Battle;
using App.Data;
using App.User;
using Tools.Play;

namespace Tools.Bench;

/// <summary>Battles between random teams with random perks, spells and consumables, checked for what must hold in any battle.</summary>
public sealed class RandomBattles(IData data)
{
    private const int MissionLimitMs = 900_000;
    private const int PvpLimitMs = 300_000;

    private static readonly string[] Consumables = [EffectTypes.Hurricane, EffectTypes.DeepFreeze, EffectTypes.HandOfAffliction];

    private readonly string[] units = [.. data.Units.Keys];
    private readonly string[] perks = [.. data.Perks.Keys];
    private readonly string[] spells = [.. data.Spells.Keys];
    private readonly Mission[] missions = [.. data.Missions.Values.Where(mission => mission.EnemyTeam.Units.Count > 0)];

    /// <summary>Even seeds give a mission, odd ones a battle against another player's team.</summary>
    public HeadlessBattle Create(int seed)
    {
        // The draws share this generator, so their order is part of what a seed means: adding or
        // moving one changes what the later ones give.
        var random = new Random(seed);
        // Odd seeds need a mission too, since it sets the level of both teams and is handed on to
        // the arena battle.
        var mission = Pick(missions);
        var level = mission.EnemyLevel;
        var player = new Loadout(data, Math.Min(level, data.UserLevels.Count)).WithSpell(Pick(spells));
        player.Consumables.AddRange(Consumables);
        // Units are drawn with repetition, so a team may hold the same one twice. Each gets from
        // none to three perks.
        foreach (var unit in random.GetItems(units, 5))
            player.WithUnit(unit, level, random.GetItems(perks, random.Next(4)));

        if (seed % 2 == 0)
            return new(player.Against(mission), data, seed);

        var opponent = new Friend
        {
            LastKnownLevel = level,
            LastKnownInitialTrophies = random.Next(3000),
            ActiveSpell = random.Next(4) == 0 ? null : Pick(spells),
            Units = [.. random.GetItems(units, 5).Select(id => new FriendUnit { Id = id, Level = level })],
        };
        return new(player.Against(opponent, mission, Consumables), data, seed);

        T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];
    }

    /// <summary>Lets the bot play one battle. Throws if the battle does, a mission never ends or the record does not add up.</summary>
    public HeadlessBattle Play(int seed)
    {
        var isMission = seed % 2 == 0;
        var battle = Create(seed).RunWithBot(isMission ? MissionLimitMs : PvpLimitMs);
        // A mission must have a winner within 900,000 ms, which is 15 minutes of play. An arena
        // battle may reach its 5 minutes with none.
        Check(!isMission || battle.Winner is not null, "the storm did not end the mission");

        var alive = new HashSet<int>();
        // Add fails for an entity that is already alive, Remove for one that is not. Spawn, death
        // and spawn of entity 7 is therefore in order, while two spawns in a row are not.
        foreach (var entry in battle.Record)
        {
            if (entry.EventType == MissionRecordEventTypes.UnitSpawn)
                Check(alive.Add(entry.Entity), "a unit vanished without a death");
            else if (entry.EventType == MissionRecordEventTypes.UnitDeath)
                Check(alive.Remove(entry.Entity), "a unit died twice");
        }

        var fallenSummoners = battle.Record.Count(entry => entry.EventType == MissionRecordEventTypes.PlayerDeath);
        // Whatever is still in the set must be a unit in the battle's lookup; otherwise it left
        // without a recorded death.
        Check(alive.All(battle.Logic.Lookup.IsUnit), "a fallen unit has no death");
        // A decided battle has exactly one fallen summoner and an undecided one has none, so the
        // fall of both fails as well.
        Check(fallenSummoners == (battle.Winner is null ? 0 : 1), "the battle was decided twice");
        return battle;

        void Check(bool holds, string complaint)
        {
            if (!holds)
                throw new InvalidOperationException($"Seed {seed}: {complaint}.");
        }
    }
}
