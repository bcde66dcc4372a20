/*
 * Registers one prototype builder per spell, and each prototype holds a template for every visual
 * level. Describe makes those levels by calling the spell's own build function with 1, 2 and 3.
 * Whatever is drawn ends up in Beam, which wraps it in a BeamEffect and uses a single delay for
 * the beam, the ground wave, the shake and the sound, so that they start together. Lightning and
 * FirePillar draw their own scenes, while the other spells share Blessing and differ in colours,
 * sign and sound.
 */
using App.Battle;
using App.Vis;
using Engine.Animation;
using Engine.Drawing;
using static App.Effects.Pieces;

namespace App.Effects;

/// <summary>The summoners' spells. Each has three visual levels, of growing size.</summary>
internal sealed class SpellTemplates : ICatalogSection
{
    private const int Levels = 3;

    public void Register(Catalog catalog)
    {
        // The 1.6 here sizes the circle on the ground and is repeated inside Lightning, which
        // spreads its bolts by it; change both together or the bolts no longer match the circle.
        // With a delay of 0.75 the circle shows for 2.15 seconds, so it marks the spot before the
        // strike and outlasts it.
        Add(EffectTypes.Lightning, level => Beam(Lightning(level), Hue.Mana, Reach(1.6f, level), 0.75f, "spell_lightning", shake: 0.3f));
        Add(EffectTypes.FirePillar, level => Beam(FirePillar(level), Hue.Fire, Reach(1.3f, level), 0.4f, "spell_fire_pillar", shake: 0.2f));
        Add(EffectTypes.Healing, level => Blessing(Hue.Life, Art.Plus, Hue.Life, level, "spell_healing"));
        Add(EffectTypes.Battlerage, level => Blessing(Hue.Rage, Art.Anger, Hue.White, level, "spell_battlerage"));
        Add(EffectTypes.Invulnerability, level => Blessing(Hue.Gold, Art.Shield, Hue.White, level, "status_shield"));
        Add(EffectTypes.Slow, level => Blessing(Hue.Mana, Art.Snail, Hue.White, level, "status_slow"));

        void Add(string type, Func<int, SceneObject> build) => catalog.Add(Paths.SkillPrototypeDir + type, () => Describe(type, build));
    }

    private static SceneObject Describe(string type, Func<int, SceneObject> build)
    {
        // Levels count from 1, and each template captures its own level, so building one later
        // still gives the right size. The level is also added to the scene's name.
        var variants = Enumerable.Range(1, Levels)
            .Select(level => new Prototype.StarsVisual(level, new Template(() => build(level).Named(type + level))));
        return new SceneObject(type, new Prototype { Stars = [.. variants] });
    }

    /// <summary>
    /// Grows by a quarter of the first level's size per level: 1.6 gives 1.6, 2 and 2.4.
    /// </summary>
    private static float Reach(float first, int level) => first * (0.75f + 0.25f * level);

    /// <summary>A spell that does harm has a <paramref name="shake"/>, and darkens the field more.</summary>
    private static SceneObject Beam(SceneObject beam, Color color, float reach, float strikesAfter, string sound, float shake = 0) =>
        new("Spell", new BeamEffect
        {
            EffectSortingOrder = Staging.AboveUnits,
            TargetTemplate = Fx.Once(
                Circle(color, reach).For(strikesAfter + 1.4f),
                Wave(color, 1.5f * reach).OnGround().After(strikesAfter)),
            BeamTemplate = beam,
            BeamEffectDelay = strikesAfter,
            FadeEffect = Dusk(shake > 0 ? 0.4f : 0.18f),
            ShakeEffectTemplate = shake > 0 ? new Template(() => Fx.Shake(shake)) : null,
            ShakeEffectDelay = strikesAfter,
            Sound = Fx.Sound(sound),
            SoundDelay = strikesAfter,
        });

    /// <summary>
    /// The sheet starts fully clear. The fade-out clip raises its opacity to the given depth, since
    /// it is the field that fades, and the fade-in clip starts from that same depth, so there is no
    /// jump between them.
    /// </summary>
    private static SceneObject Dusk(float depth) => new SceneObject("Dusk",
        new FadeEffect(),
        new SpriteRenderer(Sprite.White) { Color = Hue.Night.WithAlpha(0) },
        new ClipPlayer(
            new Clip(FadeEffect.FadeOutClip, 0.3f).Fade("", (0, 0), (0.3f, depth)),
            new Clip(FadeEffect.FadeInClip, 0.4f).Fade("", (0, depth), (0.4f, 0)))).Scaled(200);

    /// <summary>
    /// Adds level + 1 side bolts around the main one, from two at level 1 to four at level 3. Odd
    /// forks fall to the right and even ones to the left, each further out and 0.14 seconds later
    /// than the last: at level 1 they stand at about 0.85 and -1.06.
    /// </summary>
    private static SceneObject Lightning(int level)
    {
        var reach = Reach(1.6f, level);
        return Fx.Once(
        [
            Flash(Hue.Frost, 5 * reach).At(0, 1).For(0.6f),
            .. Enumerable.Range(1, level + 1)
                .Select(fork => Bolt(0.7f, 0.14f * fork).At((fork % 2 * 2 - 1) * reach * (0.4f + 0.13f * fork), 0)),
            Bolt(1.25f, 0).For(0.7f),
            Pop(Art.Bang, Hue.Spark, 2.2f).At(0, 0.2f),
            Burst(Art.Streak, Hue.Spark, 16, 1.4f * reach, 0.9f).At(0, 0.3f),
            Debris(Art.Zap, Hue.Gold, 10, 8, 0.5f),
            Stream(Art.Puff, Hue.Smoke.WithAlpha(0.6f), 12, reach, 0.9f).After(0.5f).For(0.6f),
        ]);

        static Piece Bolt(float width, float delay) =>
            Picture(Art.Lightning).Sized(width, 1.6f).After(delay).For(0.4f).Widen(1, 1, -1, -1, 1, 0.4f).Fade(1, 1, 0.5f, 1, 1, 0);
    }

    /// <summary>
    /// Flames, smoke height and flash all follow the same size, 1 to 1.5 over the levels, so the
    /// smoke keeps rising from the same part of the pillar: from 3.4 at level 1 and from 5.1 at
    /// level 3.
    /// </summary>
    private static SceneObject FirePillar(int level)
    {
        var size = Reach(1, level);
        return Fx.Once(
            Flash(Hue.Fire, 7 * size).At(0, 1.8f).For(1.6f),
            Stream(Art.Puff, Hue.Smoke.WithAlpha(0.8f), 12, 1.6f, 1.3f, 3).At(0, 3.4f * size).After(0.2f).For(1.1f),
            Blaze(-1.1f * size, 0.8f * size).Widen(0.7f, 1.1f, 0.9f, 1.1f, 0.9f, 1.1f, 0.9f, 1, 0.3f),
            Blaze(size, size).Widen(0.5f, 1, 1.1f, 0.85f, 1.05f, 0.85f, 1.05f, 0.8f, 0.1f),
            Stream(Art.Flame, Hue.White, 40, 2.4f * size, 0.85f, 6).At(0, 0.3f).For(1.1f),
            Debris(Art.Rock, Hue.Smoke, 10, 10, 0.35f),
            Burst(Art.Streak, Hue.Gold, 14, 2.2f, 0.8f).At(0, 0.4f));

        static Piece Blaze(float width, float height) =>
            Picture(Art.FirePillar).Sized(width, height).For(1.4f)
                .Heighten(0.1f, 1.1f, 0.9f, 1.05f, 0.92f, 1.06f, 0.95f, 1, 1.15f).Fade(1, 1, 1, 1, 1, 0);
    }

    /// <summary>
    /// Only the shafts and streams widen with the level; the rays and the large sign keep their
    /// size and height. No shake is passed on to Beam, which therefore leaves out the shake
    /// template and picks the fainter dusk.
    /// </summary>
    private static SceneObject Blessing(Color color, string sign, Color signColor, int level, string sound)
    {
        var reach = Reach(2.4f, level);
        var light = Fx.Once(
            Shaft(color, 2 * reach, 8).For(1.7f).Fade(0.55f, 0.55f, 0.45f, 0),
            Shaft(Hue.White, reach, 7).For(0.6f).Fade(0.7f, 0.4f, 0),
            Stream(Art.Sparkle, Hue.Spark, 26, 2 * reach, 0.4f, 4).At(0, 0.4f).For(1.3f),
            Stream(sign, signColor, 14, 1.8f * reach, 0.55f, 3).At(0, 0.6f).For(1.3f),
            Picture(Art.Rays, Hue.Spark).Sized(4.5f).At(0, 3.3f).For(1.5f).Spin(50).Fade(0, 0.9f, 0.9f, 0),
            Emblem(sign, signColor, 1.6f).At(0, 2.8f).For(1.5f));
        return Beam(light, color, reach, 0.35f, sound);
    }
}
