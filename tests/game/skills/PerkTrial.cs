/*
 * Turns a battle into a set of sentences that a test can look up. Event handlers write down blows,
 * casts, deaths and statuses as they happen, while Observe compares energy, charge and positions
 * before and after an action. Run calls Observe frame by frame, so a sudden change stands apart
 * from slow drift. Everything ends up in Seen, where a repeated sentence counts once and the order
 * is lost.
 */
using App.Battle;
using Tests.Battle;
using static Tests.Battle.Arena;

namespace Tests.Skills;

/// <summary>
/// A hero (attack 100, health 100,000) at 0 with two wounded friends behind it, facing a row of five foes and a rear one.
/// It fights for a while, and everything that can be seen is noted as a short sentence.
/// </summary>
internal sealed class PerkTrial
{
    private const int Plenty = 100_000;

    private readonly Dictionary<IVisualUnit, int> health = [];
    private readonly Dictionary<IVisualUnit, int> hitsByShot = [];
    /// <summary>
    /// Counts the hero's attacks over the whole trial and is not reset by a reload: with three
    /// shots to a load, the first reload reads "reloads after 3" and a later one gives a higher
    /// number.
    /// </summary>
    private int attacks;

    public PerkTrial(string? perk, int seed)
    {
        Arena = new(new() { Stats = Summoner(), Skill = new() { Type = EffectTypes.Lightning, Cooldown = 10 * Plenty } }, seed: seed);
        // The handlers must be in place before the first unit, or the wounds dealt below would be
        // missing from the health record.
        Watch();
        Hero = Arena.Friend(Unit("hero", 100, Plenty, perk is null ? [] : [perk]), 0);
        Friends = [.. new[] { -0.4f, -0.8f }.Select(at => Arena.Friend(Unit("friend", 1, Plenty).With(unit => unit.Range = 0), at))];
        // The row stands at 0.9, 1.35, 1.8, 2.25 and 2.7, and the rear foe at 3.15.
        Foes = [.. Enumerable.Range(0, 6).Select(i => Arena.Foe(Foe(i < 5 ? "foe" : "rear"), 0.9f + 0.45f * i))];
        Friends.ForEach(friend => Arena.Hurt(friend, Plenty / 4));
    }

    public Arena Arena { get; }

    public int Hero { get; }

    public List<int> Friends { get; }

    public List<int> Foes { get; }

    public HashSet<string> Seen { get; } = [];

    private ComponentLookup Lookup => Arena.Lookup;

    public UnitStats StatsOf(int unit) => Lookup.Stats[unit];

    public void Run(int milliseconds)
    {
        // Time advances in whole frames, so a span that is no multiple of the frame is rounded up.
        for (var time = 0; time < milliseconds; time += BattleLogic.FRAME_LIMIT_MS)
            Observe(() => Arena.Run(BattleLogic.FRAME_LIMIT_MS));
    }

    /// <summary>Also notes what changes by leaps rather than by events.</summary>
    public void Observe(Action action)
    {
        int[] units = [Hero, .. Friends, .. Foes];
        var spell = Arena.Buttons.Skills[0].Entity;
        var positions = Array.ConvertAll(units, unit => Lookup.Position[unit]);
        var (energy, charge) = (Arena.Buttons.Energy.Value, Lookup.Charging[spell].CurrentCharge);

        action();

        // Rounding hides the steady trickle: a gain of 34 energy reads "+30", and one of 4 is not
        // noted. Spell charge is rounded to thousands and positions to whole units in the same
        // way.
        NoteLeap("energy", (int)Math.Round((Arena.Buttons.Energy.Value - energy) / 10.0) * 10);
        NoteLeap("spell", (int)Math.Round((Lookup.Charging[spell].CurrentCharge - charge) / 1000));
        // Units that are gone after the action are left out.
        foreach (var (unit, before) in units.Zip(positions).Where(pair => Lookup.IsUnit(pair.First)))
            NoteLeap($"{NameOf(unit)} moved", (int)Math.Round(Lookup.Position[unit] - before));

        if (Lookup.Cooldown.Has(Hero) && Lookup.Cooldown[Hero] > 20_000)
            Seen.Add($"reloads after {attacks}");
    }

    private static UnitStats Foe(string name) => Unit(name, 1, Plenty).With(unit => unit.Range = 0);

    private string NameOf(int entity) => Lookup.Stats.Has(entity) ? StatsOf(entity).Id : "summoner";

    /// <summary>
    /// Duration holds the moment of the end on the battle's clock: an end at 12,000 seen at 2,000
    /// gives "10 s".
    /// </summary>
    private string Length(StatusInfo status) => status.Aura ? "by aura" : $"{(status.Duration - Arena.Logic.Clock.TotalTime) / 1000f} s";

    private void NoteLeap(string what, int amount)
    {
        if (amount != 0)
            Seen.Add($"{what} {amount:+0;-0}");
    }

    private void Watch()
    {
        var events = Arena.Events;
        events.OnUnitDamaged += HealthChanged;
        events.OnUnitCriticallyDamaged += HealthChanged;
        events.OnUnitHealed += HealthChanged;
        // A cast leaves two sentences, the bare name and one with the count: "CastHeal" with
        // "CastHeal on 1", or with "CastHeal on several" from two targets up.
        events.OnUnitCast += (name, _, _, count) => Seen.UnionWith([name, $"{name} on {(count > 1 ? "several" : count)}"]);
        events.OnUnitDying += view => Seen.Add($"{NameOf(view.Id)} died");
        events.OnAuraAdded += (_, type, _) => Seen.Add(type.ToString());
        events.OnUnitCreated += (view, _) => Seen.Add(Arena.Logic.PlayTime > 0 ? $"{NameOf(view.Id)} raised" : "start");
        events.OnUnitTimeSpeedChanged += (view, _) => Seen.Add($"{NameOf(view.Id)} pace {Lookup.Time[view.Id].Attack}");
        Lookup.Knockback.OnAdded += unit => Seen.Add($"{NameOf(unit)} knocked {Lookup.Knockback[unit].Distance}");
        events.OnUnitAttacking += (attacker, target) =>
        {
            attacks += attacker.Id == Hero ? 1 : 0;
            Seen.Add($"{NameOf(attacker.Id)} attacks {NameOf(target.Id)}");
        };
        events.OnHit += (shot, _) =>
        {
            // Each hit adds the number reached so far, so a shot that strikes three times leaves
            // 1, 2 and 3. A forbidden "shot hits 4" thereby tests the upper limit.
            if (Lookup.Projectile.Has(shot.Id))
                Seen.Add($"shot hits {hitsByShot[shot] = hitsByShot.GetValueOrDefault(shot) + 1}");
        };
        foreach (var status in Enum.GetValues<UnitStatuses>().Skip(1))
        {
            var list = Lookup.StatusManager.GetList(status)!;
            list.OnAdded += unit => Seen.Add($"{NameOf(unit)} {status} {Length(list[unit])}");
        }
    }

    private void HealthChanged(IVisualUnit view)
    {
        // A unit not seen before counts as having had full health. Health falling from 100,000 to
        // 99,870 reads "-130", and an event without a change leaves no sentence.
        NoteLeap(NameOf(view.Id), view.Health - health.GetValueOrDefault(view, view.MaxHealth));
        health[view] = view.Health;
    }
}
