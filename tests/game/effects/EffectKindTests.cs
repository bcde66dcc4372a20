using App.Battle;
using App.Effects;
using App.Vis;
using Engine.Audio;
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
        for (var round = 0; round < 2; round++)
        {
            var shake = Start(new ShakeEffect { Direction = Horizontal, ShakeAmount = 1, DecreaseFactor = 0.99f });
            battle.Game.Step(3);
            Assert.NotEqual(rest.X, camera.Position.X);
            Assert.Equal(rest.Y, camera.Position.Y);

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
    public void A_delayed_sound_is_heard_before_its_effect_goes()
    {
        var heard = 0;
        battle.Game.Stage.Host.Mixer.Started += _ => heard++;
        Start(new SfxEffect { Sfx = Resources.Require<AudioClip>("Sounds/battle/zap"), SfxDelay = 0.5f });
        battle.Game.Wait(0.4f);
        Assert.Equal(0, heard);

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
        chainer.Effects.Add(new() { Time = 0.1f, Template = new SceneObject("Brief", new SfxEffect()) });
        chainer.Effects.Add(new() { Time = 1, Template = new SceneObject("Late", new BaseEffect()) });
        Start(chainer);
        battle.Game.Wait(1.2f);

        Assert.Equal(late, Effects.Running.Count);
        Assert.DoesNotContain(chainer, Effects.Running);
    }

    [Fact]
    public void A_bounce_leaves_the_sprites_as_they_were()
    {
        var unit = battle.Unit();
        var sprite = unit.CommonReset.Sprites[^1].Transform;
        var rest = (sprite.LocalPosition, sprite.LocalScale);
        var curve = Curve.Linear((0, 2), (0.2f, 3));
        var bounce = new HitBounceEffect { UsePosCurve = true, UseScaleCurve = true, CurveX = curve, CurveY = curve, Subject = unit.Owner };
        bounce.PosCurveY = Curve.Linear((0, 1), (0.4f, 1));
        Start(bounce);
        battle.Game.Wait(0.3f);
        Assert.Contains(bounce, Effects.Running);

        battle.Game.Wait(0.2f);
        Assert.Empty(Effects.Running);
        Assert.Equal(rest, (sprite.LocalPosition, sprite.LocalScale));
    }

    [Fact]
    public void A_chicken_that_is_frightened_meanwhile_faces_forward_afterwards()
    {
        var unit = battle.Unit(side: CombatSide.Enemy);
        Effects.StartStatusEffect(unit, "Polymorph", "Chicken", stopOnVisualDamage: true);
        unit.OnFearApplied();
        Effects.Cancel("Chicken");
        unit.OnFearRemoved();

        Assert.Equal(-1, unit.Transform.LocalScale.X);
    }

    [Fact]
    public void Hit_words_are_spaced_out_and_only_for_units()
    {
        battle.Game.Wait(SfxVisualEffectLimiter.MinEffectDelay);
        Assert.False(Allowed(battle.Summoner(CombatSide.Enemy)));
        Assert.True(Allowed(battle.Unit()));

        Effects.Limiter.MarkStartedEffect(SfxVisualEffectLimiter.Category, "Bonk", null);
        battle.Game.Wait(4.9f);
        Assert.False(Allowed(battle.Unit()));
        battle.Game.Wait(0.2f);
        Assert.True(Allowed(battle.Unit()));

        bool Allowed(Visual body) =>
            Effects.Limiter.CanStartEffect(SfxVisualEffectLimiter.Category, "Bonk", new SfxVisualEffectLimiter.Params(body));
    }

    private T Start<T>(T effect) where T : BaseEffect
    {
        new SceneObject("Effect", effect).Spawn();
        Effects.Add(effect);
        return effect;
    }
}
