/*
 * Plays each perk in a staged battle twice, with the perk and without it, and compares the signs
 * that PerkTrial noted. The table names the signs each perk must bring about, those it must not,
 * and a set-up that creates the conditions it needs. For each seed a case builds a new trial,
 * applies its set-up, lets the battle run and merges what was seen. The test then holds both sets
 * against the table, so the wording of a sign must match PerkTrial's sentences to the letter.
 */
using App.Battle;
using Tests.Battle;

namespace Tests.Skills;

public sealed class PerkTests
{
    /// <summary>
    /// Signs are separated by a comma and a space, and their order has no meaning. A number is the
    /// amount seen with the hero's attack of 100, so "foe -130" is a blow of 130 where the perk
    /// adds 30. Case and PerkTrial have to change together: a new rounding or unit name there
    /// alters the texts expected here.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["Villagekiller"] = new("foe -130", Faction("villagers")),
        ["Hordekiller"] = new("foe -130", Faction("horde")),
        ["Dwarfkiller"] = new("foe -130", Faction("dwarves")),
        ["Elfkiller"] = new("foe -130", Faction("elves")),
        ["Robotkiller"] = new("foe -130", Faction("robots")),
        ["Cosplaykiller"] = new("foe -130", Faction("cosplayers")),
        ["Cursedkiller"] = new("foe -130", Faction("pirates")),
        ["Punykiller"] = new("foe -130", FirstFoe(foe => foe.TraitMask = TraitDecoder.GetTraitForSize("small"))),
        ["Giantkiller"] = new("foe -130", FirstFoe(foe => foe.TraitMask = TraitDecoder.GetTraitForSize("giant"))),
        ["Chickenkiller"] = new("foe -150", Afflicted(UnitStatuses.Chicken)),
        ["Making_it_worse"] = new("foe -150", Afflicted(UnitStatuses.Poison)),
        ["Exploiter"] = new("foe -150", Afflicted(UnitStatuses.Slow)),
        ["Slowing"] = new("foe Slow 10 s"),
        ["Cheap_Shots"] = new("foe Dazed 1.5 s"),
        ["Poisoner"] = new("foe Poison 10 s, foe -5000"),
        ["Revenge"] = new("foe -20", FirstFoe(foe => (foe.Attack, foe.Range) = (40, 2))),
        ["Shieldwall2"] = new("hero -20", FirstFoe(foe => foe.Shooting().Attack = 40)),
        ["Wrecking_Ball"] = new("foe knocked 2.5"),
        ["Life_Leech"] = new("hero +25", Wounded),
        ["Berserker"] = new("hero Berserk 1000 s, hero pace 1.5", Wounded),
        ["In_the_zone"] = new("hero pace 3, !hero pace 4"),
        ["Glaive1"] = new("shot hits 3, !shot hits 4", Archer),
        ["Glaive2"] = new("shot hits 4, !shot hits 5", Archer),
        ["Glaive3"] = new("shot hits 5, !shot hits 6", Archer),
        ["Suicider1"] = new("hero died, CastBomb on several"),
        ["Mine1"] = new("CastBomb on 1, foe -100", Dies),
        ["Unstoppable"] = new("hero Unstoppable 1000 s"),
        ["Healing_Aura"] = new("friend +20"),
        ["Fire_Aura"] = new("foe -20, !foe -30"),
        ["Chilling_Aura"] = new("foe Slow by aura, !friend Slow by aura"),
        ["Drummer1"] = new("friend Haste by aura, !foe Haste by aura"),
        ["Drummer2"] = new("friend Unstoppable by aura"),
        ["Blessed_by_the_gods"] = new("CastInvulnerable, hero Invulnerable 3 s", Wounded),
        ["Frying_Pan"] = new("rear Dazed 2.5 s, rear -100, rear knocked 2.5"),
        ["Healer1"] = new("CastHeal on 1, friend +300"),
        ["Healer2"] = new("CastHeal on several, friend +100"),
        ["CastBerserker1"] = new("CastBerserk on 1, friend Berserk 15 s, !hero Berserk 15 s"),
        ["CastBerserker2"] = new("CastBerserk on several, friend Berserk 15 s"),
        ["Venomancer1"] = new("CastPoison on 1, foe Poison 8 s", FirstFoe(foe => foe.Ranged = true)),
        ["Venomancer2"] = new("CastPoison on several, foe Poison 8 s", FirstFoe(foe => foe.Ranged = true)),
        ["Chronomancer1"] = new("CastSlow on 1, foe Slow 10 s"),
        ["Chronomancer2"] = new("CastSlow on several, foe Slow 10 s"),
        ["Mentalist1"] = new("CastMindControl, foe MindControl 2 s"),
        ["Mentalist2"] = new("CastMindControl, foe MindControl 5 s"),
        ["Shockfreeze"] = new("CastFreeze, foe Dazed 10 s"),
        ["Polymorph1"] = new("CastPolymorph on 1, foe Chicken 4 s"),
        ["Polymorph2"] = new("CastPolymorph on several, foe Chicken 4 s"),
        ["Resurrection1"] = new("CastRessurection on 1, friend raised, friend Invulnerable 6 s", FallenChampions),
        ["Resurrection2"] = new("CastRessurection on several, friend Invulnerable 6 s", FallenChampions),
        ["Execute"] = new("Execute, foe died", trial => trial.Arena.Hurt(trial.Foes[1], 50_000)),
        ["Alchemist1"] = new("HealingAura, FireAura, StatusAura, CastAlchemistSuicide, hero died", Seeds: 16),
        ["Alchemist2"] = new("CastUsePotion, friend +20, foe -30, foe Slow by aura, !hero died", Seeds: 16),
        ["Catapult1"] = new("friend moved +15, !hero moved +15", trial => trial.StatsOf(trial.Friends[0]).Speed = 1e-7f),
        ["Volley"] = new("CastArrowShower, rear -100"),
        ["Wave_of_ice"] = new("CastWaveOfIce, rear Slow 7 s, rear -100"),
        ["Energy1"] = new("energy +30, energy -50", SpentThenDies),
        ["Spell1"] = new("spell +5, spell -10", SpentThenDies),
        ["Sniper1"] = new("hero attacks rear, !hero attacks foe", Archer),
        ["Mortar1"] = new("hero attacks rear", trial => trial.StatsOf(trial.Hero).Shooting(1)),
        ["Rocketeer1"] = new("reloads after 3", Archer),
        ["Rocketeer2"] = new("reloads after 4", Archer),
        ["Rocketeer3"] = new("reloads after 5", Archer),
        ["Moving_Front"] = new("rear moved +1, !hero attacks foe", Walker),
        ["Molerider1"] = new("rear knocked 2, !hero attacks foe", Walker),
        ["Molerider2"] = new("rear knocked 2, rear -100, !rear Slow 3 s", Walker),
        ["Molerider3"] = new("rear knocked 2, rear Slow 3 s", Walker),
        ["Acrobatic"] = new("CastTeleportStart, hero moved +10"),
        ["Assassin1"] = new("hero Stealth 1000 s, foe -400", Walker),
        ["Hard_to_kill"] = new("hero -70000, !hero died", Dies),
        ["Living_Bomb"] = new("CastBomb, foe -300", Dies),
        ["Burn1"] = new("CastAoEBurn, foe -100", Dies),
        ["Brain1"] = new("CastAoEMindControl, foe MindControl 3 s", Dies),
        ["Acid1"] = new("CastAoEPoison, foe Poison 3 s", Dies),
        ["Frost1"] = new("CastAoESlow, foe Slow 3 s", Dies),
        ["Push1"] = new("CastAoEKnockback, foe knocked 2", Dies),
    };

    /// <summary>
    /// The union catches gaps on both sides: a perk the arena knows but the table lacks still
    /// becomes a test and fails at the lookup in Cases, while a case whose perk the arena does not
    /// list is played all the same.
    /// </summary>
    public static TheoryData<string> KnownPerks => [.. new Arena().KnownPerks.Union(Cases.Keys)];

    [Theory]
    [MemberData(nameof(KnownPerks))]
    public void Each_perk_shows_its_own_effect(string perk)
    {
        var trial = Cases[perk];
        // For "hero pace 3, !hero pace 4" the true group holds "hero pace 3" and the false group
        // "hero pace 4". A lookup gives an empty group for a missing key, so cases without a "!"
        // need no branch.
        var signs = trial.Signs.Split(", ").ToLookup(sign => !sign.StartsWith('!'), sign => sign.TrimStart('!'));

        // Both runs use the same set-up and seeds, which leaves the perk as the difference between
        // them.
        var (with, without) = (trial.Play(perk), trial.Play(null));

        Assert.All(signs[true], sign => Assert.True(with.Contains(sign), $"No \"{sign}\" among: {string.Join(", ", with)}"));
        Assert.Empty(signs[false].Intersect(with));
        // A sign that also turns up without the perk proves nothing, as the set-up alone may cause
        // it. Forbidden signs are not held against this run: a hero without Sniper1 may well
        // attack the nearest foe.
        Assert.Empty(signs[true].Intersect(without));
    }

    /// <summary>
    /// Changes the live stats of the nearest foe after it has been placed; the other foes keep
    /// theirs, and with them the plain damage numbers.
    /// </summary>
    private static Action<PerkTrial> FirstFoe(Action<UnitStats> change) => trial => change(trial.StatsOf(trial.Foes[0]));

    /// <summary>
    /// Replaces the whole trait mask, so the foe has no other trait left that could add to the
    /// damage.
    /// </summary>
    private static Action<PerkTrial> Faction(string word) => FirstFoe(foe => foe.TraitMask = TraitDecoder.GetTraitForFaction(word));

    private static Action<PerkTrial> Afflicted(UnitStatuses status) => trial => trial.Arena.Give(trial.Foes[0], status);

    private static void Archer(PerkTrial trial) => trial.StatsOf(trial.Hero).Shooting();

    private static void Walker(PerkTrial trial) => trial.StatsOf(trial.Hero).Walking();

    /// <summary>
    /// Leaves the hero 40,000 of its 100,000 health, for perks that wait for a wound or need one to
    /// heal.
    /// </summary>
    private static void Wounded(PerkTrial trial) => trial.Arena.Hurt(trial.Hero, 60_000);

    private static void Dies(PerkTrial trial)
    {
        // The battle runs for 100 ms before the hero falls, and Play's own run afterwards shows
        // what the death sets off.
        trial.Run(100);
        trial.Arena.Kill(trial.Hero);
    }

    private static void FallenChampions(PerkTrial trial) => trial.Friends.ForEach(friend =>
    {
        // The tag has to be on the friend before it dies, since the signs expect the raised friend
        // to be shielded as a champion.
        trial.StatsOf(friend).Perks.Add(PerkTags.Champion);
        trial.Arena.Kill(friend);
    });

    private static void SpentThenDies(PerkTrial trial)
    {
        trial.Arena.Lookup.Charging[trial.Arena.Logic.PlayerId] = new(0, 100, 1000);
        trial.Run(20_000);
        // Energy and spell charge are read before and after an action rather than reported by
        // events. A kill outside Observe would fall between two of Run's readings, and its leap
        // would go unnoticed.
        trial.Observe(() => trial.Arena.Kill(trial.Hero));
    }

    /// <summary>The signs that only the perk brings about and, after a "!", those it must not.</summary>
    private sealed record Case(string Signs, Action<PerkTrial>? SetUp = null, int Seeds = 1)
    {
        /// <summary>
        /// Merging the seeds lets effects that depend on chance appear in different battles: none
        /// of the 16 has to show every required sign, but a forbidden one may appear in none of
        /// them.
        /// </summary>
        public HashSet<string> Play(string? perk) => [.. Enumerable.Range(1, Seeds).SelectMany(seed =>
        {
            var trial = new PerkTrial(perk, seed);
            SetUp?.Invoke(trial);
            // Sixteen short battles of 3 s make 48 s, about as much play as the single one of 60
            // s.
            trial.Run(Seeds > 1 ? 3000 : 60_000);
            return trial.Seen;
        })];
    }
}
