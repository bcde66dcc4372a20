/*
 * Tests what a player's buttons do: summoning, upgrading energy, casting spells and using
 * consumables, and also the storm that comes without a command. The tests place units, wait until
 * a button is ready, press it through the Arena's Buttons and then compare health, statuses,
 * positions and recorded events. WithSpell and WithConsumable equip the player's side and leave
 * the enemy passive.
 */
using App.Battle;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public sealed class CommandTests
{
    [Fact]
    public void Summoning_and_upgrading_spend_energy_and_are_recorded()
    {
        var arena = new Arena(new() { Stats = Summoner(), Team = [Unit("soldier")] });
        var (buttons, summon) = (arena.Buttons, arena.Buttons.UnitButtons[0]);

        Assert.True(summon.TryUse());
        // 100 energy less a cost of 40 leaves 60. That would pay for another unit, so it is the
        // two-second cooldown that blocks the summon, while the upgrade lacks energy.
        Assert.Equal((60, false, false), (buttons.Energy.Value, summon.Available, buttons.EnergyUpgrade.Available));

        // The missing 40 energy takes four seconds at 10 a second; the rest is a margin for whole
        // steps.
        arena.Run(4100);
        Assert.True(summon.Available && buttons.EnergyUpgrade.TryUse());
        // Now the cooldown is over and the summon is blocked by the empty energy store instead.
        Assert.Equal((0, 200, false), (buttons.Energy.Value, buttons.Energy.MaxValue, summon.Available));
        Assert.Equal(200, arena.Buttons.EnergyUpgrade.Cost);

        // 200 energy at 20 a second takes ten seconds.
        arena.Run(10_100);
        Assert.True(buttons.EnergyUpgrade.TryUse());
        // Long enough to gain 600 energy at 30 a second, so the store must stop at 300; with no
        // further level the upgrade stays unavailable even when full.
        arena.Run(20_000);
        Assert.Equal((300, false), (buttons.Energy.Value, buttons.EnergyUpgrade.Available));
        // Times fall on whole steps of 33 ms: 4100 ms hold 124 steps, which is 4092, and 14,200 ms
        // hold 430, which is 14,190.
        Assert.Equal(
            [(0, MissionRecordEventTypes.UnitSpawn), (4092, MissionRecordEventTypes.Energy), (14_190, MissionRecordEventTypes.Energy)],
            arena.Logic.Recording.Record.Events.Select(entry => (entry.Time, entry.EventType)));
    }

    /// <summary>
    /// The friend starts at 700 of 1000 health. A strike takes 100 from the foe in front, and
    /// healing gives 100 a second for three seconds, which brings the friend back to 1000. The foe
    /// at 10 is outside the range of 2 around the one at 5 and must stay untouched.
    /// </summary>
    [Theory]
    [InlineData(EffectTypes.Lightning, 700, 900, UnitStatuses.None, UnitStatuses.None)]
    [InlineData(EffectTypes.FirePillar, 700, 900, UnitStatuses.None, UnitStatuses.None)]
    [InlineData(EffectTypes.Healing, 1000, 1000, UnitStatuses.None, UnitStatuses.None)]
    [InlineData(EffectTypes.Battlerage, 700, 1000, UnitStatuses.Berserk, UnitStatuses.None)]
    [InlineData(EffectTypes.Invulnerability, 700, 1000, UnitStatuses.Invulnerable, UnitStatuses.None)]
    [InlineData(EffectTypes.Slow, 700, 1000, UnitStatuses.None, UnitStatuses.Slow)]
    public void A_spell_charges_first_and_lands_on_the_right_front(
        string type, int friendHealth, int foeHealth, UnitStatuses friendStatus, UnitStatuses foeStatus)
    {
        var arena = WithSpell(type, duration: 3000);
        var (friend, foe, farFoe) = (arena.Friend(Unit(), -5), arena.Foe(Unit(), 5), arena.Foe(Unit(), 10));
        arena.Hurt(friend, 300);
        Assert.False(arena.Buttons.Skills[0].Available);

        arena.Run(1100);
        Assert.True(arena.Buttons.Skills[0].TryUse());
        arena.Run(3000);

        Assert.Equal([friendHealth, foeHealth, 1000], new[] { friend, foe, farFoe }.Select(unit => arena.Lookup.Health[unit]));
        Assert.Equal((friendStatus, foeStatus), (StatusOf(friend), StatusOf(foe)));

        // Skips None, the first value, and returns it as the default if no status is found.
        // SingleOrDefault throws if the unit has more than one, so an unexpected extra status
        // fails the test.
        UnitStatuses StatusOf(int unit) => Enum.GetValues<UnitStatuses>().Skip(1).SingleOrDefault(status => arena.Has(unit, status));
    }

    [Fact]
    public void A_heal_stays_where_its_target_fell_when_the_id_is_reused()
    {
        // Eight seconds of healing outlast the three a corpse remains, so the target's id becomes
        // free while the spell is still at work.
        var arena = WithSpell(EffectTypes.Healing, duration: 8000);
        var (target, neighbour) = (arena.Friend(Unit(), 5), arena.Friend(Unit(health: 10_000), 4));
        arena.Hurt(neighbour, 2000);
        arena.Run(1100);
        arena.Buttons.Skills[0].Use();

        arena.Kill(target);
        arena.Run(3100);
        // The new unit must get the fallen target's id, or the test would prove nothing. A heal
        // that followed the id would move to -15 and leave the neighbour behind.
        Assert.Equal(target, arena.Friend(Unit(), -15));
        arena.Run(6000);

        // 8000 health left after the damage, plus eight times 100: the neighbour was healed for
        // the whole duration.
        Assert.Equal(8800, arena.Lookup.Health[neighbour]);
    }

    [Theory]
    [InlineData(EffectTypes.DeepFreeze, UnitStatuses.Dazed, 8000)]
    [InlineData(EffectTypes.HandOfAffliction, UnitStatuses.Slow, 10_000)]
    public void A_hex_works_once_on_the_foes_present(string type, UnitStatuses status, int duration)
    {
        var arena = WithConsumable(type);
        var (friend, foe) = (arena.Friend(Unit(), -5), arena.Foe(Unit(), 5));

        Assert.True(arena.Buttons.Consumables[0].TryUse());
        arena.Run(duration - 100);
        // Arrives while the hex still holds the first foe, to show that the effect took those
        // present at the start and does not linger on the field.
        var latecomer = arena.Foe(Unit(), 6);
        arena.Run(50);
        Assert.Equal([false, true, false], new[] { friend, foe, latecomer }.Select(unit => arena.Has(unit, status)));

        // This passes the end of the duration by 150 ms.
        arena.Run(200);
        Assert.False(arena.Has(foe, status) || arena.Buttons.Consumables[0].Available);
        Assert.Equal(type, arena.Recorded(MissionRecordEventTypes.Item).Single().Value);
    }

    [Fact]
    public void A_hurricane_carries_movable_foes_to_their_end_and_blows_over()
    {
        var arena = WithConsumable(EffectTypes.Hurricane);
        int[] units = [arena.Foe(Unit(), -5), arena.Foe(Unit(perks: PerkTags.Unmovable), 0), arena.Friend(Unit(), 5)];
        var ended = 0;
        arena.Events.OnPositionalEffectEnded += (_, _) => ended++;

        arena.Buttons.Consumables[0].Use();
        arena.Run(6000);

        // The foe ends just inside its own end at 20; the unmovable foe and the friend keep their
        // places.
        Assert.Equal([19.99f, 0, 5], units.Select(unit => arena.Lookup.Position[unit]));
        Assert.Equal(1, ended);
    }

    [Fact]
    public void The_storm_warns_then_rains_on_both_sides_ever_faster()
    {
        var arena = new Arena(stormAt: 10_000);
        var (warnedAt, meteors) = (0, new List<int>());
        arena.Events.OnPositionalEffectStarted += (_, _, _) => meteors.Add(arena.Logic.PlayTime);
        // Keeps the time of the last progress report that equals WAITING and ignores the others.
        arena.Events.OnEffectProgressed += (_, _, _, progress) =>
            warnedAt = progress.Progress == MeteorStorm.WAITING ? arena.Logic.PlayTime : warnedAt;

        arena.Run(200_000);

        // The warning comes five seconds before the storm, within one step of 33 ms.
        Assert.InRange(warnedAt, 5000, 5033);
        Assert.InRange(meteors[0], 10_000, 10_066);
        Assert.InRange(meteors[2] - meteors[1], 1380, 1480);
        // By the 200th gap the time between meteors has fallen to about half of the early one.
        Assert.InRange(meteors[200] - meteors[199], 690, 760);
        Assert.All([arena.Logic.PlayerId, arena.Logic.EnemyId], summoner => Assert.True(arena.Lookup.Health[summoner] < SummonerHealth));
    }

    private static Arena WithSpell(string type, int duration) => new(new()
    {
        Stats = Summoner(),
        Skill = new() { Type = type, Power = 100, Range = 2, Duration = duration, Cooldown = 1000, Count = EffectStats.Unlimited },
    });

    private static Arena WithConsumable(string type) =>
        new(new() { Stats = Summoner(), Consumables = [SpellSetup.CreateConsumable(type)] });
}
