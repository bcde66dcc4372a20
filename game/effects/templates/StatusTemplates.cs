/*
 * Registers a builder under the status effect path for each lasting mark. Most are loops put
 * together from a few pieces, with Badge for the small signs and Aura for the rings on the ground,
 * so a change to either helper alters several marks at once. Polymorph differs: it plays a clip of
 * particles and hands a template of the Chicken figure to a TransformEffect, which ties this code
 * to the figure builder and its state machines.
 */
using App.Figures;
using App.Vis;
using Engine.Animation;
using static App.Effects.Pieces;

namespace App.Effects;

/// <summary>The marks that stay on a unit for as long as a status or an aura lasts.</summary>
internal sealed class StatusTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        Add("Slowed", () => Fx.Tinting(new(-0.12f, 0, 0.2f), 1.6f,
            Badge(Art.Snail).At(-0.3f, 0.3f).MoveX(-0.05f, 0.05f, -0.05f),
            Stream(Art.Snowflake, Hue.Frost, 4, 0.8f, 0.24f, 1, direction: -90).At(0, -0.3f)));
        Add("Poison", () => Fx.Tinting(new(-0.08f, 0.14f, -0.14f), 1,
            Stream(Art.Bubble, Hue.Venom, 6, 0.7f, 0.24f).At(0, -0.5f),
            Badge(Art.Skull, Hue.Venom).At(0.3f, 0.3f).MoveY(0, 0.08f, 0)));
        Add("Berserk", () => Fx.Tinting(new(0.24f, -0.08f, -0.08f), 0.45f,
            Stream(Art.Puff, Hue.Rage.WithAlpha(0.7f), 5, 0.6f, 0.32f).At(0, -0.2f),
            Badge(Art.Anger).At(0.3f, -0.05f).Grow(0.85f, 1.2f, 0.85f)));
        Add("Invulnerable", () => Fx.Loop(1,
            Picture(Art.Dome, Hue.Gold).Sized(2.1f).Grow(1, 1.05f, 1).Fade(0.8f, 1, 0.8f),
            Stream(Art.Sparkle, Hue.Spark, 4, 1.4f, 0.3f, 0.8f),
            Badge(Art.Shield).At(0, 1.05f)).AtChest());
        // The phases are 0, 1/3 and 2/3 of a turn, which keeps the stars evenly apart. The
        // division must stay in floating point: whole numbers would give 0 each time and stack the
        // stars on one another.
        Add("Stunned", () => Fx.Loop(0.9f, [.. Enumerable.Range(0, 3).Select(index => OrbitingStar(index / 3f))]).Sounding("status_stun"));
        Add("CastHaste", () => Fx.Loop(1,
            Stream(Art.Streak, Hue.Wind, 9, 0.4f, 0.8f, 2, direction: 180).At(-0.2f, 0.55f),
            Stream(Art.Puff, Hue.White.WithAlpha(0.6f), 4, 0.2f, 0.3f, 1.2f, direction: 170).At(-0.2f, 0.15f)).AtFeet());
        Add("MindControl", () => Fx.Loop(0.9f,
            Picture(Art.Glow, Hue.Charm).Sized(1.3f).At(0, 0.3f).Fade(0.5f, 0.9f, 0.5f),
            Badge(Art.Spiral, Hue.Charm).Sized(0.7f).At(0, 0.3f).Spin(-360)));
        Add("CastUnstoppable", () => Fx.Loop(0.8f,
            Picture(Art.Chevron, Hue.Fire).Sized(0.34f).Turned(-90).At(0, 0.12f).FlyFrom(-0.5f, 0).Fade(0, 1, 1, 0)).AtFeet());
        Add("FlipEffect", () => new SceneObject("Flip", new FlipEffect()));
        // The morph is set for 0.1 seconds into a clip of one second, while the puffs and leaves
        // are out.
        Add("Polymorph", Polymorph);

        Add("FireAura", () => Aura(Hue.Fire, Stream(Art.Flame, Hue.White, 12, 3, 0.45f, 1)));
        Add("HealingAura", () => Aura(Hue.Life, Stream(Art.Plus, Hue.Life, 4, 2.8f, 0.26f)));
        Add("CustomPulsingAura", () => Aura(Hue.Curse, Stream(Art.Sparkle, Hue.Charm, 7, 2.8f, 0.3f)));
        Add("HasteAura", () => Aura(Hue.Wind, Stream(Art.Chevron, Hue.Wind, 4, 2.8f, 0.26f)));
        Add("ChillingAura", () => Aura(Hue.Frost, Stream(Art.Snowflake, Hue.Frost, 8, 3, 0.3f, 0.9f)));

        void Add(string name, Func<SceneObject> build) => catalog.Add(Paths.StatusEffectDir + name, build);
    }

    /// <summary>
    /// Gives a default size that a caller can replace by calling Sized again, as MindControl does
    /// with 0.7.
    /// </summary>
    private static Piece Badge(string art, Color? color = null) => Picture(art, color).Sized(0.5f).Fade(1);

    private static Piece OrbitingStar(float phase)
    {
        // Twelve steps need thirteen angles: the last is the first plus a full turn, so the path
        // ends where it began and the loop repeats without a jump.
        const int steps = 12;
        // The three tracks below read the same angles and so stay in step. They trace a flat
        // ellipse, 0.45 to each side and 0.12 up and down, and the star shrinks to 0.75 at the top
        // and grows to 1.25 at the bottom, as if circling behind and before the head. A phase of
        // 1/3 starts at 120 degrees: x -0.225, y 0.104, size 0.78.
        var angles = Enumerable.Range(0, steps + 1).Select(step => MathF.Tau * (phase + (float)step / steps)).ToArray();
        return Picture(Art.Star, Hue.Gold).Sized(0.34f).At(0, 0.08f).Fade(1).Spin(144)
            .MoveX([.. angles.Select(angle => 0.45f * MathF.Cos(angle))])
            .MoveY([.. angles.Select(angle => 0.12f * MathF.Sin(angle))])
            .Grow([.. angles.Select(angle => 1 - 0.25f * MathF.Sin(angle))]);
    }

    /// <summary>
    /// Places the motes itself, so callers choose only their look and flow. The wave's 1.7 is half
    /// the ring's 3.4; scale them together.
    /// </summary>
    private static SceneObject Aura(Color color, Piece motes) => Fx.Loop(1.4f,
        Picture(Art.Ring, color).Sized(3.4f).OnGround().Fade(0.6f, 0.85f, 0.6f),
        Wave(color, 1.7f).OnGround(),
        motes.At(0, 0.2f)).AtFeet();

    // Only particles: the body's sprites are switched off along with any that hang from it.
    private static SceneObject Polymorph() => Fx.Animation(new Clip("Poof", 1),
            Burst(Art.Puff, Hue.White, 9, 0.7f, 0.9f),
            Debris(Art.Leaf, Hue.White, 8, 5.5f, 0.35f))
        .With(new TransformEffect { TargetMorphTemplate = new Template(Chicken), TargetMorphDelay = 0.1f })
        .AtChest().Sounding("status_chicken");

    /// <summary>
    /// Builds a fresh body on each call, and throws if there is no figure art named "Chicken".
    /// </summary>
    private static SceneObject Chicken()
    {
        var chicken = FigureBuilder.Build(FigureArt.Of("Chicken"), stars: 1).Root;
        var strut = chicken.Require<StateAnimator>();
        // Gives this body a machine of its own that knows only the move state. The one it replaces
        // is cached and shared by other bodies of the same art, so it must not be altered. The
        // right side runs first, so the clip is still looked up in the old machine.
        strut.Machine = new StateMachine().State(Defs.Triggers.Move, strut.FindClip(Defs.Triggers.Move));
        return chicken;
    }
}
