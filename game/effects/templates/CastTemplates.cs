/*
 * Registers a builder for each skill effect under its name in the status effect folder. Most go
 * through Fx.Once, whose length is that of the piece that ends last, and then gain a starting
 * point, a sound or a fixed place. Cast, Nova, Pump, Backfire and Sweep hold the shared layouts,
 * so a change there reaches every skill built on them. Arguments are in drawing order, back to
 * front, and pieces change in place, so each build needs new ones.
 */
using App.Vis;
using static App.Effects.Pieces;

namespace App.Effects;

/// <summary>The short effects of units' skills, on the caster or on those it reaches.</summary>
internal sealed class CastTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        // The stream emits for 0.3 s and its last particle may live 0.85 s, so the effect ends at
        // 1.15 s, long after the 0.4 s flash.
        Add("Heal", () => Fx.Once(Flash(Hue.Life, 1.6f), Stream(Art.Plus, Hue.Life, 14, 0.9f, 0.34f).For(0.3f)).AtChest());
        Add("CastHeal", () => Cast(Hue.Life, Art.Plus, Hue.Life).Sounding("status_heal"));
        // With no sign colour the prop keeps its own; a shape such as Plus would come out white,
        // so it is given one.
        Add("CastBerserk", () => Cast(Hue.Rage, Art.Anger).Sounding("status_berserk"));
        Add("CastChicken", () => Cast(Hue.Charm, Art.Star, Hue.Gold).Sounding("cast"));
        Add("CastResurrection", () => Cast(Hue.Wind, Art.Wings).Sounding("cast"));
        Add("CastPoisen", () => Cast(Hue.Venom, Art.Skull, Hue.Venom).Sounding("status_poison"));
        Add("CastSlow", () => Cast(Hue.Mana, Art.Snail).Sounding("status_slow"));
        Add("CasterFreeze", () => Cast(Hue.Frost, Art.Snowflake, Hue.Frost).Sounding("status_freeze"));
        Add("CastMindControl", () => Cast(Hue.Charm, Art.Spiral, Hue.Charm).Sounding("status_mind_control"));
        Add("CastInvulnerability", () => Cast(Hue.Gold, Art.Shield).Sounding("status_shield"));

        Add("CastEnergyPump", () => Pump(Art.Zap, Hue.Mana));
        Add("CastUserSkillPump", () => Pump(Art.Star, Hue.Gold));
        Add("CastEnergyBackfire", () => Backfire(Art.Zap));
        Add("CastUserSkillBackfire", () => Backfire(Art.Star));

        Add("CastAoEMindControl", () => Nova(Hue.Charm, Art.Spiral, Hue.Charm).Sounding("status_mind_control"));
        Add("CastAoEPoison", () => Nova(Hue.Venom, Art.Bubble, Hue.Venom).Sounding("status_poison"));
        Add("CastAoEKnockback", () => Nova(Hue.Dust, Art.Rock, Hue.Dust).Sounding("status_knockback"));
        // White leaves the flame's own colours alone, while the rings and puffs take the fire hue.
        Add("CastAoEBurn", () => Nova(Hue.Fire, Art.Flame, Hue.White).Sounding("status_burn"));
        Add("CastAoESlow", () => Nova(Hue.Frost, Art.Snowflake, Hue.White).Sounding("status_slow"));

        // The stones live longest: Explosion(1.4) throws them at up to 6.8, and 6.8 / 8 gives 0.85
        // s.
        Add("CastBomb2", () => Fx.Once(
            [Wave(Hue.Fire, 2.4f).OnGround(), .. Explosion(1.4f)]).AtChest().LeftBehind().Sounding("explosion_big"));
        Add("CastAlchemistSuicide", () => Fx.Once(
            Burst(Art.Puff, Hue.Curse, 9, 1.4f, 1.2f),
            Burst(Art.Puff, Hue.Venom, 8, 1, 1.1f),
            Pop(Art.Bang, Hue.Venom, 2.2f),
            Debris(Art.Bubble, Hue.Venom, 12, 8, 0.35f)).AtChest().LeftBehind().Sounding("explosion"));
        // Sweep takes a function because each of its six places needs its own piece; one shared
        // piece would be moved and delayed again at every step. Step 1 stands at (0.8, 0.05) after
        // 0.07 s, step 6 at (4.8, -0.1) after 0.42 s.
        Add("CastWaveOfIce", () => Sweep(Hue.Frost, () => Spikes(0.95f)).Sounding("status_freeze"));
        Add("CastWaveOfFlowers", () => Sweep(Hue.Charm, () => Debris(Art.Flower, Hue.Charm, 4, 5, 0.45f)));
        // The later For replaces the 0.7 s set in Spikes, and since motions are spread only in
        // Build, the whole growth stretches to 1.2 s.
        Add("CastFreeze", () => Fx.Once(Spikes(1.5f).For(1.2f), Burst(Art.Snowflake, Hue.White, 8, 1, 0.35f).At(0, 0.7f)).AtFeet());
        Add("CastArrowShower", () => Fx.Once(
            Circle(Hue.Life, 0.9f),
            Stream(Art.Arrow, Hue.White, 24, 0.6f, 0.8f, 9, direction: 68).At(0.3f, 1.2f).For(0.35f)).AtFeet().Sounding("bow"));
        Add("TeleportStartEnd", () => Fx.Once(
            Wave(Hue.Curse, 1).OnGround(),
            Shaft(Hue.Curse, 1.3f, 4).For(0.45f),
            Burst(Art.Sparkle, Hue.Charm, 10, 1, 0.4f).At(0, 0.8f)).AtFeet().Sounding("status_teleport"));
        // The second slash is turned to cross the first 0.1 s later, and the skull, drawn last,
        // covers both.
        Add("Executed", () => Fx.Once(
            Pop(Art.Slash, Hue.Rage, 2),
            Pop(Art.Slash, Hue.Rage, 2).Turned(90).After(0.1f),
            Emblem(Art.Skull, size: 0.9f).At(0, 0.5f).After(0.15f)).AtChest().LeftBehind().Sounding("execute"));
        // The component plays the burst and the sound itself, so there is no Fx.Once around it,
        // and Sounding is not used.
        Add("CastReceiverResurrection", () =>
            new SceneObject("Resurrection", new ResurrectionComplexEffect { Burst = new(RisingSoul(), Fx.Sound("status_resurrect")) }));

        // The name becomes part of the path by which the template is found, so renaming one breaks
        // whoever asks for it.
        void Add(string name, Func<SceneObject> build) => catalog.Add(Paths.StatusEffectDir + name, build);
    }

    /// <summary>A circle under the caster, and the sign of what it casts above.</summary>
    private static SceneObject Cast(Color color, string sign, Color? signColor = null) => Fx.Once(
        Circle(color, 0.95f),
        Shaft(color.WithAlpha(0.5f), 1.3f, 2.2f).Fade(0.6f, 0.6f, 0),
        Stream(Art.Sparkle, color, 18, 1.3f, 0.3f, 2.4f).At(0, 0.3f).For(0.4f),
        Emblem(sign, signColor).At(0, 2.1f)).AtFeet();

    /// <summary>
    /// The second, smaller ring starts 0.12 s late to trail the first. The motes set the length, as
    /// a speed of 7.5 gives a life of up to 7.5 / 8, about 0.94 s.
    /// </summary>
    private static SceneObject Nova(Color color, string mote, Color moteColor) => Fx.Once(
        Wave(color, 3).OnGround(),
        Wave(color, 2.2f).OnGround().After(0.12f),
        Flash(color, 3).At(0, 0.6f),
        Burst(Art.Puff, color.WithAlpha(0.8f), 10, 2, 0.9f).Sized(1, 0.6f).At(0, 0.3f),
        Debris(mote, moteColor, 14, 7.5f, 0.5f).At(0, 0.4f)).AtFeet().LeftBehind();

    private static SceneObject Pump(string sign, Color color) =>
        Fx.Once(Flash(color, 1.6f).At(0, 0.3f), Burst(Art.Sparkle, color, 7, 0.7f, 0.3f), Emblem(sign, color)).Sounding("status_energy");

    /// <summary>
    /// The sign stays opaque for two thirds of its 0.8 s, then fades as it drops from 0.3 to -0.3.
    /// </summary>
    private static SceneObject Backfire(string sign) => Fx.Once(
        Burst(Art.Puff, Hue.Smoke, 6, 0.6f, 0.55f),
        Burst(Art.Streak, Hue.Rage, 6, 0.9f, 0.4f),
        Picture(sign, Hue.Rage).Sized(0.7f).For(0.8f).MoveY(0.5f, 0.6f, 0.3f, -0.3f).Spin(-100)).LeftBehind().Sounding("zap");

    /// <summary>Something springs from the ground at one place after another, away from the caster.</summary>
    private static SceneObject Sweep(Color color, Func<Piece> sprout) => Fx.Once(
    [
        Circle(color, 0.95f),
        .. Enumerable.Range(1, 6).Select(step => sprout().At(0.8f * step, step % 2 * 0.15f - 0.1f).After(0.07f * step)),
    ]).AtFeet();

    /// <summary>
    /// Seven heights make six equal steps, so the overshoot to 1.15 comes about 0.12 s into the
    /// usual 0.7 s.
    /// </summary>
    private static Piece Spikes(float size) => Picture(Art.Ice).Sized(size).For(0.7f).Heighten(0.1f, 1.15f, 1, 1, 1, 1, 0.8f);

    /// <summary>
    /// Lasts 1.55 s: the sparkles are emitted for 0.7 s and live up to 0.85 s more, past the shaft
    /// and the wings, which both end at 1.1 s.
    /// </summary>
    private static SceneObject RisingSoul() => Fx.Once(
        Shaft(Hue.Spark, 1.4f, 6).For(1.1f),
        Stream(Art.Sparkle, Hue.Wind, 20, 1.1f, 0.35f, 3).For(0.7f),
        Emblem(Art.Wings, size: 1.5f).At(0, 1.4f).After(0.2f));
}
