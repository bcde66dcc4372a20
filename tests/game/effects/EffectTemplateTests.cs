/*
 * Goes through the effect templates of the game and checks that each one shows, ends and leaves
 * nothing behind. The names come from the resource catalog, so a new template is tested as soon as
 * it is added to one of the folders. Each loop uses one battle for all its names and calls
 * AssertAllOver after each, so a leftover is blamed on the effect that caused it. The last two
 * tests follow the hurricane and a unit's summoning and death in detail.
 */
using App.Battle;
using App.Effects;
using App.Vis;

namespace Tests.Effects;

public sealed class EffectTemplateTests : IDisposable
{
    /// <summary>
    /// Statuses that are still running after 2.5 seconds. A template that lasts that long must be
    /// listed here, and one that ends sooner must not, or the comparison below fails.
    /// </summary>
    private static readonly string[] Lasting =
    [
        "Slowed", "Poison", "Berserk", "Invulnerable", "Stunned", "CastHaste", "MindControl", "Polymorph", "FlipEffect", "FireAura",
        "HealingAura", "CustomPulsingAura", "HasteAura", "ChillingAura", "CastUnstoppable",
    ];

    private readonly EffectField battle = EffectField.Still();

    private EffectManager Effects => battle.Effects;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Every_status_ends_or_lasts_until_cancelled_and_leaves_its_body_as_it_was()
    {
        var unit = battle.Unit(side: CombatSide.Enemy);
        var before = Look(unit);
        foreach (var name in NamesIn(Paths.StatusEffectDir))
        {
            // Templates with a UnitCastEffect are started through a different call. Both calls get
            // the name as the effect's id, which GetEffect and Cancel use below.
            if (Resources.Find<UnitCastEffect>(Paths.StatusEffectDir + name) is null)
                Effects.StartStatusEffect(unit, name, name, stopOnVisualDamage: true);
            else
                Effects.StartUnitCastEffect(name, unit, [unit], 1, name);
            Assert.NotEmpty(Effects.Running);

            battle.Game.Wait(2.5f);
            // The name is on both sides so that a failure tells which status it was.
            Assert.Equal((name, Lasting.Contains(name)), (name, Effects.GetEffect(name) is not null));

            // Also called for statuses that have already ended, where it must change nothing.
            Effects.Cancel(name);
            AssertAllOver(name);
            Assert.Equal(before, Look(unit));
        }
    }

    [Fact]
    public void Every_spell_and_consumable_shows_at_its_target_and_ends_with_the_camera_where_it_was()
    {
        var (unit, camera) = (battle.Unit(x: 4), battle.Env.BattleCamera.Position);
        // Pairs each spell and consumable with each of its star variants. The hurricane is left
        // out because it moves with its storm and has a test of its own.
        var casts = new[] { Paths.SkillPrototypeDir, Paths.ConsumablePrototypeDir }.SelectMany(folder => NamesIn(folder)
            .Where(type => type != EffectTypes.Hurricane)
            .SelectMany(type => Resources.Require<Prototype>(folder + type).Stars.Select(variant => (type, variant.Stars))));
        foreach (var (type, level) in casts)
        {
            battle.Cast(type, unit, level);
            battle.Game.Wait(0.9f);
            // The unit stands at 4, so some animation must be at exactly that place and not at the
            // caster.
            Assert.Contains(Effects.Running, effect => effect is AnimationEffect shown && shown.Transform.Position.X == 4);

            battle.Game.Wait(3);
            AssertAllOver(type);
            Assert.Equal(camera, battle.Env.BattleCamera.Position);
        }
    }

    [Fact]
    public void Every_field_effect_ends_by_itself()
    {
        // Entries without a BaseEffect are skipped, as they cannot be started this way.
        foreach (var name in NamesIn(Paths.EffectDir).Where(name => Resources.Find<BaseEffect>(Paths.EffectDir + name) is not null))
        {
            Assert.NotNull(Effects.StartWorldPositionEffect(Vector3.Zero, name, randomYOnPath: true));
            battle.Game.Wait(3);
            AssertAllOver(name);
        }
    }

    [Fact]
    public void The_hurricane_follows_its_storm_and_goes_with_it()
    {
        var storm = (BaseEffect)Effects.StartWorldPositionEffect(default, "Hurricane", true, "PosEff1", Paths.ConsumableVisualDir)!;
        storm.SetPositionX(-3);
        battle.Game.Wait(2);
        storm.SetPositionX(5);
        // The visible part is a second effect, listed under the storm's id plus "SubEffect". It
        // must move in the same call, as no frame passes in between.
        Assert.Equal(5, Effects.GetEffect("PosEff1SubEffect")!.Go()!.Transform.Position.X);

        Effects.Cancel(storm);
        AssertAllOver("Hurricane");
    }

    [Fact]
    public void A_summoned_unit_appears_after_its_circle_and_a_fallen_one_loses_its_marks_and_fades()
    {
        var unit = battle.Unit();
        var head = unit.CommonReset.Sprites[^1];
        Effects.StartSummonEffect(unit, battle.Summoner(CombatSide.Player));
        battle.Game.Wait(0.5f);
        // The unit stays invisible while the circle plays, and is fully visible 2 seconds after
        // the start.
        Assert.Equal(0, head.Color.A);
        battle.Game.Wait(1.5f);
        Assert.Equal(Color.White, head.Color);

        Effects.StartStatusEffect(unit, "Poison", "Poison1", stopOnVisualDamage: true);
        Effects.StartFlashEffect(unit);
        Assert.Equal(Color.Red, head.Color);
        unit.Health = 0;
        unit.OnDamage();
        // Death clears the poison and the flash at once, before any frame passes.
        Assert.Empty(Effects.Running);

        Effects.StartDyingEffect(unit);
        battle.Game.Wait(1.5f);
        // Half faded after 1.5 seconds and fully transparent by 3.1, so the fade takes about 3.
        Assert.Equal(0.5f, head.Color.A, 0.05f);
        battle.Game.Wait(1.6f);
        Assert.Equal(Color.White.WithAlpha(0), head.Color);
    }

    /// <summary>
    /// A fingerprint of a body: its scale, the size of its object tree and the number of sprites
    /// without a tint. A forgotten child, flip or colour changes one of the three.
    /// </summary>
    private static (Vector2, int, int) Look(Visual unit) => (
        unit.Transform.LocalScale,
        unit.Owner.Tree().Count,
        unit.CommonReset.Sprites.Count(sprite =>
            sprite.Color == Color.White && (sprite.SharedMaterial?.Shading.Add ?? default) == default));

    /// <summary>
    /// Gives the names directly inside the folder. What remains after the folder is cut off must
    /// hold no further slash, which leaves out subfolders.
    /// </summary>
    private IEnumerable<string> NamesIn(string folder) =>
        battle.Game.Stage.Resources.Catalog.TemplatePaths.Where(path => path.StartsWith(folder))
            .Select(path => path[folder.Length..]).Where(name => !name.Contains('/'));

    /// <summary>
    /// Looks in two places, since an effect may have left the manager's list while its object is
    /// still active on the stage.
    /// </summary>
    private void AssertAllOver(string name)
    {
        battle.Game.Step();
        Assert.True(Effects.Running.Count == 0, $"{name} is still listed.");
        Assert.True(battle.Game.Stage.FindAll<BaseEffect>().TrueForAll(effect => !effect.IsActive), $"{name} is still on the field.");
    }
}
