/*
 * Registers the effects of the field in the effect folder and gives access to those that differ by
 * side. Summon and Staff look up the paths that Register fills, so registration must come first.
 * The meteor is a timed chain of separate effects, whereas the others are single ones made by
 * Fx.Once. Raised lifts the meteor's pictures and the warning banner above the units.
 */
using App.Vis;
using Lib.Vis;
using static App.Effects.Pieces;

namespace App.Effects;

/// <summary>Summonings, footfalls, and the meteors that end a stalled battle.</summary>
internal sealed class FieldTemplates : ICatalogSection
{
    public const string GroundTouch = Paths.EffectDir + "GroundTouch";

    // Just short of the time that the battle gives a meteor to land.
    private const float MeteorFall = 0.45f;

    public static Template Summon(bool friendly) => Resources.Require<Template>(Paths.EffectDir + "Summon" + Allegiance(friendly));

    public static Template Staff(bool friendly) => Resources.Require<Template>(Paths.EffectDir + "Staff" + Allegiance(friendly));

    public void Register(Catalog catalog)
    {
        // Each round has its own variables, so the builders keep the colour of their side even
        // when they run later.
        foreach (var (friendly, color) in new[] { (true, Hue.Mana), (false, Hue.Curse) })
        {
            catalog.Add(Paths.EffectDir + "Summon" + Allegiance(friendly), () => Summoning(color));
            catalog.Add(Paths.EffectDir + "Staff" + Allegiance(friendly), () => Fx.Once(
                Flash(color, 2).For(0.8f),
                Picture(Art.Sparkle).For(0.7f).Grow(0, 1.1f, 0.8f, 0).Spin(120),
                Burst(Art.Sparkle, color, 8, 0.8f, 0.3f).After(0.2f)));
        }
        // Sprites only, since those are what takes the colour of the ground.
        catalog.Add(GroundTouch, () => Fx.Once(Dust(-0.25f), Dust(0.2f)));
        catalog.Add(Paths.EffectDir + "MeteorEffectChainer", Meteor);
        catalog.Add(Paths.EffectDir + "HurryUp", HurryUp);
    }

    /// <summary>
    /// Shared by Register and the lookups, so that both spell the path alike.
    /// </summary>
    private static string Allegiance(bool friendly) => friendly ? "Friendly" : "Hostile";

    /// <summary>
    /// The sign of drift picks the side: -0.25 moves the puff to -0.2 by half time and -0.25 at the
    /// end, so it slows down.
    /// </summary>
    private static Piece Dust(float drift) =>
        Picture(Art.Puff).Sized(0.3f).For(0.4f).Grow(0.4f, 1, 1.1f).MoveX(0, 0.8f * drift, drift).MoveY(0, 0.14f).Fade(0.7f, 0.6f, 0);

    private static SceneObject Summoning(Color color)
    {
        // The shafts and puffs are timed around this moment, and follow if it changes. The
        // coloured shaft runs from 0.35 s before to 0.35 s after it, so a value under 0.35 would
        // give a negative start.
        const float arrival = SummonEffectFactory.AppearsAfter;
        return Fx.Once(
            Circle(color, 0.95f).For(1.1f),
            Stream(Art.Sparkle, Hue.White, 22, 1.3f, 0.35f, 2.4f).At(0, 0.2f).For(arrival),
            Shaft(color, 1.6f, 3.4f).Fade(0.7f, 0.7f, 0.5f, 0).After(arrival - 0.35f),
            Shaft(Hue.White, 0.9f, 2.6f).After(arrival - 0.15f).For(0.35f),
            Burst(Art.Puff, Hue.White, 7, 0.7f, 0.55f).At(0, 0.4f).After(arrival - 0.05f));
    }

    /// <summary>
    /// The rock starts 4 to the right and 10 above its place and arrives after 0.45 s; its tilt of
    /// -22 degrees about matches that slope. The ring lasts 0.75 s, 0.3 s beyond the impact.
    /// </summary>
    private static SceneObject Meteor()
    {
        var chainer = new EffectChainer();
        var root = new SceneObject("Meteor", chainer);
        // The mark on the ground outlasts the fall, which keeps the chain going until the blast.
        Cue(0, Raised(Fx.Once(
            Picture(Art.Ring, Hue.Rage).Sized(3).OnGround().For(MeteorFall + 0.3f).Grow(0.3f, 0.9f, 1, 1).Fade(0.4f, 1, 1, 1, 0),
            Picture(Art.Meteor).Sized(1.2f).Turned(-22).At(0, 0.3f).For(MeteorFall).FlyFrom(4, 10).Widen(1, 0.9f, 1.1f, 0.9f, 1).Fade(1))));
        Cue(MeteorFall, Raised(Fx.Once([Wave(Hue.Fire, 2.6f).OnGround(), .. Explosion(1.5f)])).Sounding("explosion"));
        // Shares the blast's cue time, so that the jolt and the explosion come together.
        Cue(MeteorFall, Fx.Shake(0.15f));
        return root;

        void Cue(float time, SceneObject effect)
        {
            // The chainer makes the entry, which is then filled in with its start time and what to
            // play.
            var entry = chainer.AddNewSubEffect();
            (entry.Time, entry.Template) = (time, effect);
        }
    }

    private static SceneObject HurryUp()
    {
        // Twelve values over 2.6 s make steps of about 0.24 s: a bounce, a few pulses, a rest, and
        // a shrink to nothing in the last step. Banner and words share them, to move as one.
        float[] entrance = [0, 1.15f, 1, 1.05f, 1, 1.05f, 1, 1.05f, 1, 1, 1, 0];
        var banner = Fx.Once(
            Picture(Art.Banner).Sized(0.8f).At(0, 1.6f).For(2.6f).Grow(entrance).Fade(1),
            Text("STR_BATTLE_HURRY_UP", Hue.Spark, 54).At(0, 1.72f).For(2.6f).Grow(entrance).Fade(1));
        // The anchor makes the banner's positions screen units from the camera's centre, so 1.6 is
        // above the middle at any zoom.
        return Raised(banner).With(new ViewAnchor()).Sounding("warning").Set<BaseEffect>(effect => effect.IgnoreFlip = true);
    }

    /// <summary>
    /// Changes the effect it is given and returns the same one for chaining. It runs after Fx.Once,
    /// when the pieces already have their drawing order.
    /// </summary>
    private static SceneObject Raised(SceneObject effect)
    {
        Utils.SetSortingOrderOffset(Staging.AboveUnits, effect, Staging.AboveFloor);
        return effect;
    }
}
