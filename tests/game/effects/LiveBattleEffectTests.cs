/*
 * Starts from the battle logic, by spawning, casting or afflicting, and checks that the visuals
 * follow. Unlike the tests on EffectField, the simulation keeps running here, so units move, fight
 * and die. Several tests therefore raise health to int.MaxValue to keep a summoner or shooter
 * alive while they watch. Lookup gives access to the logic's data by entity id, and Shown lists
 * the names of the running effects.
 */
using App.Battle;
using App.Effects;
using App.Vis;
using Engine.Drawing;
using Tools.Play;

namespace Tests.Effects;

/// <summary>From the rules of a running battle through to what is shown.</summary>
public sealed class LiveBattleEffectTests : IDisposable
{
    /// <summary>
    /// Trimmed from the end of spell ids, so that the ranks of one spell share a name.
    /// </summary>
    private static readonly char[] Digits = [.. "0123456789"];

    private readonly GameDriver game = Play.NewPlayer().EnterBattle("ep01_main02");

    private BattleLogic Logic => game.Battle.BattleLogic!;

    private EffectManager Effects => (EffectManager)game.Battle.BattleVisual.Effects;

    private IEnumerable<string> Shown => Effects.Running.Select(effect => effect.Name);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(UnitStatuses.Slow, "Slowed")]
    [InlineData(UnitStatuses.Poison, "Poison")]
    [InlineData(UnitStatuses.Berserk, "Berserk")]
    [InlineData(UnitStatuses.Haste, "CastHaste")]
    [InlineData(UnitStatuses.Invulnerable, "Invulnerable")]
    [InlineData(UnitStatuses.Dazed, "Stunned")]
    [InlineData(UnitStatuses.Chicken, "Polymorph")]
    [InlineData(UnitStatuses.MindControl, "MindControl")]
    public void A_status_shows_its_mark_for_as_long_as_it_lasts(UnitStatuses status, string mark)
    {
        var unit = game.Spawn("Peasant1", CombatSide.Player, -3);
        // The status lasts 1 second. Its mark must be there after 0.8 and gone after 1.3.
        game.Wait(1).Afflict(status, seconds: 1).Wait(0.8f);
        Assert.Contains(mark, Shown);
        // Mind control turns the unit to face its own side. The other statuses leave its direction
        // alone.
        Assert.Equal(status == UnitStatuses.MindControl ? -1 : 1, unit.Transform.LocalScale.X);

        game.Wait(0.5f);
        Assert.DoesNotContain(mark, Shown);
        Assert.Equal(Vector2.One, unit.Transform.LocalScale);
        Assert.All(unit.CommonReset.Sprites, sprite => Assert.True(sprite.Enabled));
    }

    [Theory]
    [InlineData(CombatSide.Player)]
    [InlineData(CombatSide.Enemy)]
    public void Every_spell_and_consumable_is_shown_and_cleared_away(CombatSide side)
    {
        Logic.Lookup.Health[Logic.PlayerId] = Logic.Lookup.Health[Logic.EnemyId] = int.MaxValue;
        // Takes one id for each spell, the last in its group of ranks, so that a spell is not cast
        // once per rank.
        var ranks = game.Data.Spells.Keys.GroupBy(id => id.TrimEnd(Digits)).Select(spell => spell.Last());
        foreach (var spell in ranks.Concat([EffectTypes.DeepFreeze, EffectTypes.HandOfAffliction, EffectTypes.Hurricane]))
        {
            game.Cast(spell, side);
            // The newest effect is last in the list, so it must be read straight after the cast,
            // before time moves on.
            var director = Effects.Running[^1];
            Assert.StartsWith(spell.TrimEnd(Digits), director.Name);
            game.WaitUntil(() => !Effects.Running.Contains(director), "the spell to end", limit: 4);
        }
    }

    [Theory]
    [InlineData(CombatSide.Player)]
    [InlineData(CombatSide.Enemy)]
    public void A_ray_reaches_its_target_on_every_shot(CombatSide side)
    {
        var summoner = Logic.SummonerOf(side.FlipSide());
        var aim = Logic.Lookup.Position[summoner];
        // Places the shooter 4 units short of the opposing summoner, on the shooter's own side of
        // him.
        var shooter = game.Spawn("Dynamo1", side, aim - 4 * side.Direction());
        Logic.Lookup.Health[summoner] = Logic.Lookup.Health[shooter.Id] = int.MaxValue;
        // Several shots, because a later ray must stretch to the target as well as the first.
        for (var shot = 0; shot < 3; shot++)
        {
            game.WaitUntil(() => game.Stage.Find<Beam>()?.HitEffectTransform.Owner.Active == true, "a ray");
            var beam = game.Stage.Find<Beam>()!;
            var ray = beam.BeamLine.Owner.GetInChildren<SpriteRenderer>()!.Bounds;
            // The far end of the ray is its right edge when the player shoots and its left edge
            // when the enemy does.
            Assert.Equal(beam.Target!.Position, side == CombatSide.Player ? ray.XMax : ray.XMin, 0.3f);
            // Waits for the ray to vanish, or the next round would measure the same one again.
            game.WaitUntil(() => game.Stage.Find<Beam>() is null, "the ray to go out");
        }
    }

    [Fact]
    public void Through_a_long_mixed_fight_every_body_shows_what_the_rules_say_of_it()
    {
        // The fixed seed gives the same picks on each run, so a failure can be repeated.
        var (dice, lookup, ids) = (new Random(1), Logic.Lookup, game.Data.Units.Keys.ToArray());
        var roster = dice.GetItems(ids, 24);
        lookup.Health[Logic.PlayerId] = lookup.Health[Logic.EnemyId] = int.MaxValue;
        // 80 waves of 1.5 seconds make 120 seconds of fighting, with one new unit on each side per
        // wave.
        for (var wave = 0; wave < 80; wave++)
        {
            game.Spawn(dice.GetItems(roster, 1)[0], CombatSide.Player, -3);
            game.Spawn(dice.GetItems(roster, 1)[0], CombatSide.Enemy, 3);
            game.Wait(1.5f);
            Logic.Manager.RunOn(lookup.Stats.Id | lookup.Health.Id, lookup.Cooldown.Id | lookup.StatusChicken.Id, unit =>
            {
                var body = (Visual)lookup.Visual[unit];
                // A unit faces its team's direction and fear reverses it: a frightened unit whose
                // direction is 1 must show -1.
                var facing = lookup.Team[unit].Direction() * (lookup.StatusFear.Has(unit) ? -1 : 1);
                var alpha = lookup.StatusStealth.Has(unit) ? 0.5f : 1;
                // The name on both sides is there to identify the body in the failure message.
                Assert.Equal((body.Owner.Name, facing), (body.Owner.Name, body.Transform.LocalScale.X));
                Assert.Equal((body.Owner.Name, alpha), (body.Owner.Name, body.CommonReset.Sprites[^1].Color.A));
                Assert.NotEqual("Die", body.Animator!.StateName);
            });
        }

        // An upper bound of four effects per visible body. Effects that outlive their bodies would
        // pile up over the waves and exceed it.
        Assert.InRange(Effects.Running.Count, 0, 4 * game.Battle.BattleVisual.Manager.VisualEntities.Count);
    }

    [Fact]
    public void A_stalled_mission_shows_the_warning_and_then_the_meteors()
    {
        // Keeps the player's summoner alive while the test waits for the storm.
        Logic.Lookup.Health[Logic.PlayerId] = int.MaxValue;
        var storm = Logic.Manager.GetNextEntity(-1, Logic.Lookup.EffectProgress.Id);
        // Shortens the wait for the storm, so that the warning and the first meteor come within
        // the limits below.
        Logic.Lookup.EffectStats[storm].ChargeUpTime = 6000;

        // The warning must not be there from the start, or the wait below would prove nothing.
        Assert.DoesNotContain("HurryUp", Shown);
        game.WaitUntil(() => Shown.Contains("HurryUp"), "the warning", limit: 2);
        game.WaitUntil(() => Shown.Contains("MeteorEffectChainer"), "a meteor", limit: 6);
    }
}
