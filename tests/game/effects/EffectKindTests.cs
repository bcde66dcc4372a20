/*
 * Covers the behaviour of single effect classes: how they start, overlap, get cancelled, go back
 * to a pool and restore what they changed. Most tests build an effect in code, hand it to Start,
 * advance the battle by frames or seconds, and then read the manager's Running list or the body.
 * The rules of the battle are paused, so changes come from the effects and from what the test
 * calls. Times are chosen just before and just after the moment under test.
 */
using App.Battle;
using App.Effects;
using App.Vis;
using Engine.Audio;
using Engine.Drawing;
using static App.Effects.ShakeEffect.DirectionType;

namespace Tests.Effects;

public sealed class EffectKindTests : IDisposable
{
    private readonly EffectField battle = EffectField.Still();

    private EffectManager Effects => battle.Effects;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shake_cut_short_puts_the_camera_back_and_the_next_one_shakes_again(bool destroyed)
    {
        var camera = battle.Env.BattleCamera;
        var rest = camera.Position;
        // The second round fails if the first leaves the camera displaced or leaves behind a mark
        // that a shake is still going on.
        for (var round = 0; round < 2; round++)
        {
            var shake = Start(new ShakeEffect { Direction = Horizontal, ShakeAmount = 1, DecreaseFactor = 0.99f });
            battle.Game.Step(3);
            Assert.NotEqual(rest.X, camera.Position.X);
            Assert.Equal(rest.Y, camera.Position.Y);

            // An effect can end in two ways: its object is destroyed under it, or the manager
            // cancels it. Both must restore the camera and clear the list.
            if (destroyed)
                shake.Owner.Destroy();
            else
                Effects.Cancel(shake);
            battle.Game.Step(2);
            Assert.Equal(rest, camera.Position);
            Assert.Empty(Effects.Running);
        }
    }

    [Fact]
    public void A_battle_left_in_mid_shake_lets_the_next_one_shake()
    {
        Start(new ShakeEffect { Direction = Horizontal, ShakeAmount = 1, DecreaseFactor = 0.99f });
        // Leaves the scene while the shake is running, so it never gets to its normal end.
        battle.Game.Step(3).Load("Map");

        // Runs on the same game as the first field, so disposing of that one ends both.
        var next = EffectField.Still(battle.Game);
        var rest = next.Env.BattleCamera.Position;
        Start(new ShakeEffect { Direction = Horizontal, ShakeAmount = 1, DecreaseFactor = 0.99f }, next);
        next.Game.Step(3);

        Assert.NotEqual(rest.X, next.Env.BattleCamera.Position.X);
    }

    [Fact]
    public void A_delayed_sound_is_heard_before_its_effect_goes()
    {
        var heard = 0;
        // Counts any sound that the mixer starts, so the zero below also means that the battle is
        // otherwise silent.
        battle.Game.Stage.Host.Mixer.Started += _ => heard++;
        Start(new SfxEffect { Sfx = Resources.Require<AudioClip>("Sounds/battle/zap"), SfxDelay = 0.5f });
        battle.Game.Wait(0.4f);
        Assert.Equal(0, heard);

        // Now 0.7 seconds in, past the delay of 0.5. The effect must stay listed until the sound
        // starts, and then go.
        battle.Game.Wait(0.3f);
        Assert.Equal(1, heard);
        Assert.Empty(Effects.Running);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_gap_in_a_chain_drops_the_rest_unless_its_effects_are_independent(bool independent, int late)
    {
        var chainer = new EffectChainer { KeepEffectsIndependent = independent };
        // The brief effect is over long before the late one is due at 1 second, which leaves a gap
        // with nothing running. A dependent chain ends in that gap and drops the late effect,
        // while an independent one still starts it.
        chainer.Effects.Add(new() { Time = 0.1f, Template = new SceneObject("Brief", new SfxEffect()) });
        chainer.Effects.Add(new() { Time = 1, Template = new SceneObject("Late", new BaseEffect()) });
        Start(chainer);
        battle.Game.Wait(1.2f);

        Assert.Equal(late, Effects.Running.Count);
        // The chainer is gone in both cases, so the one effect left is the late one.
        Assert.DoesNotContain(chainer, Effects.Running);
    }

    [Fact]
    public void A_pooled_chainer_plays_again_on_its_next_use()
    {
        var template = Resources.Require<Template>(Paths.EffectDir + "MeteorEffectChainer");
        // Creates a pool for the template with one instance, so that the second strike gets the
        // same chainer back.
        battle.Session.BattleVisual.Context.ResourceManager.ObjectPool.CreatePool(template, 1, 1);
        var first = Strike();

        Assert.Same(first, Strike());

        IEffect? Strike()
        {
            var chainer = Effects.StartWorldPositionEffect(Vector3.Zero, template.Name, randomYOnPath: false);
            battle.Game.Wait(0.3f);
            // The chainer and the effect it started. The second strike reaches this count only if
            // the chainer's progress was reset on reuse.
            Assert.Equal(2, Effects.Running.Count);
            battle.Game.WaitUntil(() => Effects.Running.Count == 0, "the meteor to end");
            return chainer;
        }
    }

    [Fact]
    public void A_bounce_leaves_the_sprites_as_they_were()
    {
        var unit = battle.Unit();
        var sprite = unit.CommonReset.Sprites[^1].Transform;
        var rest = (sprite.LocalPosition, sprite.LocalScale);
        var curve = Curve.Linear((0, 2), (0.2f, 3));
        var bounce = new HitBounceEffect { UsePosCurve = true, UseScaleCurve = true, CurveX = curve, CurveY = curve, Subject = unit.Owner };
        // The longest curve sets the duration. The others end at 0.2 seconds but this one runs to
        // 0.4, so the bounce is still there at 0.3 and gone at 0.5.
        bounce.PosCurveY = Curve.Linear((0, 1), (0.4f, 1));
        Start(bounce);
        battle.Game.Wait(0.3f);
        Assert.Contains(bounce, Effects.Running);

        battle.Game.Wait(0.2f);
        Assert.Empty(Effects.Running);
        // The curves move and scale the sprite away from its rest values, so the end of the effect
        // has to put both back.
        Assert.Equal(rest, (sprite.LocalPosition, sprite.LocalScale));
    }

    [Fact]
    public void A_chicken_that_is_frightened_meanwhile_faces_forward_afterwards()
    {
        // An enemy normally faces -1, and fear turns it round to 1.
        var unit = battle.Unit(side: CombatSide.Enemy);
        Effects.StartStatusEffect(unit, "Polymorph", "Chicken", stopOnVisualDamage: true);
        unit.OnFearApplied();
        battle.Game.Wait(0.2f);
        // The chicken is an object of its own at the top of the stage, not a child of the unit, so
        // the turn has to be passed on to it.
        var chicken = battle.Game.Stage.AllObjects().Single(shown => shown.Parent is null && shown.Name.Contains("Chicken"));
        Assert.Equal(1, chicken.Transform.LocalScale.X);

        Effects.Cancel("Chicken");
        // Fear ends after the chicken has gone, so the unit itself has to turn back to -1.
        unit.OnFearRemoved();

        Assert.Equal(-1, unit.Transform.LocalScale.X);
    }

    [Fact]
    public void Hit_words_are_spaced_out_and_only_for_units()
    {
        // Lets the minimum delay pass first, so that the refusal below is due to the body being a
        // summoner and not to timing.
        battle.Game.Wait(SfxVisualEffectLimiter.MinEffectDelay);
        Assert.False(Allowed(battle.Summoner(CombatSide.Enemy)));
        Assert.True(Allowed(battle.Unit()));

        Effects.Limiter.MarkStartedEffect(SfxVisualEffectLimiter.Category, "Bonk", null);
        // Refused after 4.9 seconds and allowed after 5.1. Each check uses a new unit, so the
        // spacing holds for the word as a whole and not for one body.
        battle.Game.Wait(4.9f);
        Assert.False(Allowed(battle.Unit()));
        battle.Game.Wait(0.2f);
        Assert.True(Allowed(battle.Unit()));

        bool Allowed(Visual body) =>
            Effects.Limiter.CanStartEffect(SfxVisualEffectLimiter.Category, "Bonk", new SfxVisualEffectLimiter.Params(body));
    }

    [Fact]
    public void Tints_add_up_and_each_takes_only_its_own_away()
    {
        var unit = battle.Unit();
        var poison = Start(new AdditiveColorEffect { Color = new(0, 0.5f, 0), Subject = unit.Owner });
        Start(new AdditiveColorEffect { Color = new(0, 0.25f, 1), Subject = unit.Owner });
        battle.Game.Step();
        // Green is 0.5 + 0.25 = 0.75 and blue is 0 + 1. Cancelling the poison takes away its 0.5
        // and leaves the other tint, with no further frame needed.
        Assert.Equal((0.75f, 1), Tint());

        Effects.Cancel(poison);
        Assert.Equal((0.25f, 1), Tint());

        (float, float) Tint() => unit.CommonReset.Sprites[^1].SharedMaterial is { } material
            ? (material.GetFloat(Material.GMod), material.GetFloat(Material.BMod))
            : default;
    }

    [Fact]
    public void A_death_fade_does_not_follow_a_body_into_its_next_use()
    {
        var corpse = battle.Unit();
        Effects.StartDyingEffect(corpse);
        battle.Game.Wait(1);
        // Removing the corpse during its fade frees the body, and the next unit made is that same
        // object.
        battle.Session.BattleVisual.Manager.Remove(corpse);
        var recruit = battle.Unit();
        // Long enough for the old fade to have run out. Had it kept hold of the body, the
        // recruit's sprites would now be transparent.
        battle.Game.Wait(2.5f);

        Assert.Same(corpse, recruit);
        Assert.All(recruit.CommonReset.Sprites, sprite => Assert.Equal(1, sprite.Color.A));
    }

    [Fact]
    public void A_stopped_particle_effect_stays_until_its_last_particle_has_died()
    {
        var effect = Start(new ParticleEffect(), new ParticleEmitter { Rate = 30, Loop = true, Lifetime = 1f });
        battle.Game.Wait(0.5f);
        Effects.Cancel(effect);

        // The last particle is born at about 0.5 seconds and lives for 1. At 1.0 the effect must
        // still be alive, and at 1.7 it must be gone.
        battle.Game.Wait(0.5f);
        Assert.True(effect.IsAlive());
        battle.Game.Wait(0.7f);
        Assert.False(effect.IsAlive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trail_is_as_wide_as_its_weapon_and_ends_on_cue_or_after_half_a_second(bool cued)
    {
        var unit = battle.Unit();
        // The weapon's end lies 0.3 across and 0.4 up from its pivot, a distance of 0.5, which is
        // the width expected of the trail.
        new SceneObject("TrailEnd").At(0.3f, 0.4f).Spawn(unit.Poi(Defs.Poi.Pivot)!.Owner);
        var swing = new AnimationEvent("Attack", new SceneObject("Swish", new TrailEffect(), new TrailRenderer()), Defs.Poi.Pivot);
        unit.OnTrailEffectStart(swing);
        Assert.Equal(0.5f, unit.GetInChildren<TrailRenderer>()!.EndWidth, 0.01f);

        if (cued)
            unit.OnTrailEffectEnd(swing);
        // At 0.4 seconds a trail without a cue is still running, and by 0.6 it has ended by
        // itself.
        battle.Game.Wait(0.4f);
        Assert.Equal(cued ? 0 : 1, Effects.Running.Count);
        battle.Game.Wait(0.2f);
        Assert.Empty(Effects.Running);
    }

    [Fact]
    public void An_effect_of_a_state_runs_while_the_body_is_in_it()
    {
        var unit = battle.Unit();
        // The effect is tied to the state by name, so "Move" here must match the VisualState added
        // below.
        unit.Prototype = new Prototype { StateEffects = [new("Move", Defs.Poi.Center, new SceneObject("Glow", new BaseEffect()))] };
        var state = unit.Owner.Add(new VisualState { Name = "Move" });
        battle.Game.Step(2);

        unit.SetAnimationState(AnimationStates.ToRunning);
        battle.Game.Step(2);
        Assert.StartsWith(state.Name, Assert.Single(Effects.Running).Id);
        unit.SetAnimationState(AnimationStates.ToIdle);
        battle.Game.Step(2);
        Assert.Empty(Effects.Running);
    }

    [Fact]
    public void A_scaling_beam_grows_until_it_reaches_the_opposing_summoner()
    {
        var (caster, line) = (battle.Unit(x: -4), new SceneObject("Line"));
        // The length to cover runs from the caster's attack point, not from its centre.
        var reach = battle.Summoner(CombatSide.Enemy).Position - caster.Poi(Defs.Poi.Attack)!.Position.X;
        Start(new ScalingBeamEffect { ScalingPart = line.Transform, Speed = 12, Subject = caster.Owner }, line);

        battle.Game.WaitUntil(() => Effects.Running.Count == 0, "the beam to end", limit: 2);
        // The beam grows in steps, so it may end slightly beyond the summoner but not short of
        // him.
        Assert.InRange(line.Transform.LocalScale.X, reach, reach + 0.5f);
    }

    [Fact]
    public void A_friend_s_beams_wait_for_the_last_of_its_units()
    {
        var logic = battle.Session.BattleLogic!;
        // The ids are reserved before the units exist, so the effect can know whom to wait for.
        var (ids, stats) = (logic.Factory.ReserveFriendUnits(2), new UnitStats { Id = "Peasant1", Stars = 1 });
        var effect = new FriendComplexEffect { Burst = new(new SceneObject("Mark", new BaseEffect()), Sound: null) };
        effect.FriendIds.AddRange(ids);
        effect.Init(new(battle.Summoner(CombatSide.Player), null, new()), battle.Session.BattleVisual.Context);
        Start(effect);

        logic.Factory.UpdateFriendUnit(ids[0], logic.PlayerId, stats, position: -3, pauseMs: 0);
        // An ordinary unit that enters meanwhile must not count as one of the awaited friends, so
        // there are still no marks.
        battle.Game.Spawn("Peasant1", CombatSide.Player, 0);
        Assert.Empty(Marks());
        logic.Factory.UpdateFriendUnit(ids[1], logic.PlayerId, stats, position: 2, pauseMs: 0);
        // Once the last friend is placed, a mark appears at each friend's position, in the order
        // of the ids.
        Assert.Equal([-3f, 2f], Marks());

        IEnumerable<float> Marks() => Effects.Running.Where(mark => mark.Name == "Mark").Select(mark => mark.Go()!.Transform.Position.X);
    }

    private T Start<T>(T effect, params Node[] parts) where T : BaseEffect => Start(effect, battle, parts);

    /// <summary>
    /// Spawns the effect on an object of its own with any extra parts, then registers it with the
    /// manager. The same effect is returned so that a test can cancel it or look at it later.
    /// </summary>
    private static T Start<T>(T effect, EffectField field, params Node[] parts) where T : BaseEffect
    {
        new SceneObject("Effect", [effect, .. parts]).Spawn();
        field.Effects.Add(BaseEffect.Create(effect, default, orientation: false, field.Session.BattleVisual.Context));
        return effect;
    }
}
