/*
 * Tests how computer-run opponents spend energy, cast spells and use consumables. Most tests build
 * an Arena whose enemy has no AISetup, place units by hand, let time pass and then read the
 * battle's record to see what the enemy did. The last test instead drives two prototype AIs, one
 * for each side, by calling their Update after each step of the battle.
 */
using App.Ai;
using App.Battle;
using Tests.Battle;
using static App.Battle.MissionRecordEventTypes;
using static Tests.Battle.Arena;

namespace Tests.Opponents;

public sealed class PvpAiTests
{
    /// <summary>
    /// The ends of a field lie half its distance from the middle, here at -4.5 and 4.5.
    /// </summary>
    private static readonly LevelConfig NoRush = new() { Distance = 9 };

    [Fact]
    public void An_opponent_with_no_spell_upgrades_first_then_summons_within_its_means()
    {
        // The ends are at -12.5 and 12.5, so the nine friends at 10 stand close to the enemy's
        // end.
        var arena = new Arena(level: new() { Distance = 25 }, enemy: new()
        {
            Stats = Summoner(),
            Team = [Unit("a"), Unit("b")],
            Consumables = [SpellSetup.CreateConsumable(EffectTypes.Hurricane)],
        });
        for (var i = 0; i < 9; i++)
            arena.Friend(Unit(), 10);

        arena.Run(40_000);

        var moves = arena.Logic.Recording.Record.Events.FindAll(entry => entry.Side == CombatSide.Enemy);
        // The first upgrade costs the 100 energy the enemy starts with; the second costs 200,
        // which takes ten seconds at 20 a second.
        Assert.Equal([Energy, Energy, UnitSpawn], moves.Take(3).Select(move => move.EventType));

        // The upgrades take ten seconds; the other thirty bring 30 energy each, and a unit costs 40.
        Assert.InRange(moves.Count - 2, 15, 30 * 30 / 40);
    }

    /// <summary>
    /// The cases come in pairs around a threshold: with one unit fewer per side the same spell must
    /// stay unused.
    /// </summary>
    [Theory]
    [InlineData(EffectTypes.Lightning, 2, false)]
    [InlineData(EffectTypes.Lightning, 3, true)]
    [InlineData(EffectTypes.FirePillar, 1, false)]
    [InlineData(EffectTypes.FirePillar, 2, true)]
    [InlineData(EffectTypes.Battlerage, 3, false)]
    [InlineData(EffectTypes.Battlerage, 4, true)]
    [InlineData(EffectTypes.Healing, 0, false)]
    [InlineData(EffectTypes.Healing, 1, true)]
    public void The_spell_waits_for_enough_targets(string type, int unitsPerSide, bool cast)
    {
        var arena = WithSpell(type);
        for (var i = 0; i < unitsPerSide; i++)
        {
            arena.Friend(Unit(), -2);
            // One point of damage is enough to give a healing spell something to restore.
            arena.Hurt(arena.Foe(Unit(), 2), 1);
        }

        arena.Run(2000);

        Assert.Equal(cast, arena.Recorded(Ability).Count > 0);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(EffectTypes.Healing, false)]
    [InlineData(EffectTypes.Lightning, true)]
    public void Only_an_opponent_with_a_striking_spell_blows_a_crowd_from_its_gate(string? spell, bool blown)
    {
        // At this tier every roll of the hurricane rule passes, so it is asked at the first check.
        var stats = Summoner();
        stats.PvpTier = 150;
        // The spell needs 1000 seconds to charge and the test runs for three, so it is never cast;
        // what counts is which spell the opponent owns.
        var arena = new Arena(level: new() { Distance = 25 }, enemy: new()
        {
            Stats = stats,
            Skill = spell is null ? null : new() { Type = spell, Range = 2, Cooldown = 1_000_000, Count = EffectStats.Unlimited },
            Consumables = [SpellSetup.CreateConsumable(EffectTypes.Hurricane)],
        });
        for (var i = 0; i < 9; i++)
            arena.Friend(Unit(), 10);

        arena.Run(3000);

        Assert.Equal(blown, arena.Recorded(Item).Any(use => use.Value == EffectTypes.Hurricane));
    }

    [Fact]
    public void A_press_is_dropped_when_the_button_is_lost_during_the_reaction_time()
    {
        var arena = WithSpell(EffectTypes.Healing);
        var battery = arena.Foe(Unit(perks: "Spell1"), 2);
        arena.Hurt(arena.Foe(Unit(), 2), 1);
        var spell = arena.Logic.GetBattleModel(arena.Logic.EnemyId)!.Skills[0];
        // Stops at the first step that finds the spell ready, so the battery dies before the
        // opponent has had time to react.
        while (!spell.Available)
            arena.Run(33);

        arena.Kill(battery);
        arena.Run(900);

        Assert.Empty(arena.Recorded(Ability));
    }

    [Fact]
    public void The_prototype_opponents_summon()
    {
        // The Arena's default enemy has one empty AI state and does nothing by itself, so the
        // summons recorded below come from the prototypes.
        var arena = new Arena(new() { Stats = Summoner(), Team = [Unit("melee"), Unit("ranged")] });
        var trickle = new PrototypeAI(PrototypeAI.BehaviorTypes.RangedTrickle, arena.Logic, arena.Logic.PlayerId);
        var bursts = new PressureAIPrototype(arena.Logic, "ep1_main1", true, arena.Logic.EnemyId, [Unit("burst")], [Unit()]);

        // A thousand steps of 33 ms make 33 seconds of play.
        for (var step = 0; step < 1000; step++)
        {
            arena.Run(33);
            trickle.Update();
            bursts.Update(33);
        }

        var spawned = arena.Recorded(UnitSpawn).ToLookup(spawn => spawn.Side, spawn => spawn.Value);
        // In that time the trickle picks the ranged unit out of a team of two and summons it
        // exactly once.
        Assert.Equal(["ranged"], spawned[CombatSide.Player]);
        Assert.InRange(spawned[CombatSide.Enemy].Count(), 2, 8);
    }

    private static Arena WithSpell(string type) => new(level: NoRush, enemy: new()
    {
        Stats = Summoner(),
        Skill = new() { Type = type, Range = 2, Cooldown = 1000, Count = EffectStats.Unlimited },
    });
}
