/*
 * Registers each power-up twice under its type: as a visual, and as a prototype that refers to the
 * same visual. The visual is a director component that receives its sound and the templates built
 * by Glacier, Hand and Funnel.
 */
using App.Battle;
using App.Vis;
using static App.Effects.Pieces;

namespace App.Effects;

/// <summary>The power-ups that a side can bring to a battle.</summary>
internal sealed class ConsumableTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        Add(EffectTypes.DeepFreeze, () => new DeepFreezeEffect { EffectTemplate = Glacier(), Sound = Fx.Sound("consumable_freeze") });
        Add(EffectTypes.Hurricane, () => new HurricaneEffect { EffectTemplate = Funnel(), Sound = Fx.Sound("consumable_hurricane") });
        // The target mark loops, so its full turn ends where it began, and Fade(1) replaces the
        // default fade, which would make it vanish each round.
        Add(EffectTypes.HandOfAffliction, () => new HandOfAfflictionEffect
        {
            TargetTemplate = Fx.Loop(2, Picture(Art.Circle, Hue.Curse).Sized(4).OnGround().Spin(360).Fade(1)),
            HandTemplate = Hand(),
            HandEffectDelay = 0.25f,
            Sound = Fx.Sound("consumable_affliction"),
        });

        void Add(string type, Func<BaseEffect> director)
        {
            // One template serves both entries, so the prototype's single star shows just what the
            // visual path gives.
            var visual = new Template(() => new SceneObject(type, director()));
            catalog.Add(Paths.ConsumableVisualDir + type, visual);
            catalog.Add(Paths.ConsumablePrototypeDir + type, () => new SceneObject(type, new Prototype { Stars = [new(1, visual)] }));
        }
    }

    private static SceneObject Glacier()
    {
        // Every crystal ends at this moment whatever its delay, since it lasts for the rest: 0.16
        // + 1.54 = 1.7. The shards start 0.1 s earlier, to cover the disappearance.
        const float holds = 1.7f;
        return Fx.Once(
            Flash(Hue.Frost, 7).At(0, 1).For(0.8f),
            Crystals(-1.2f, 1.4f, 0.1f),
            Crystals(1.2f, 1.6f, 0.16f),
            Crystals(0, 2.8f, 0),
            Burst(Art.Snowflake, Hue.White, 18, 2.6f, 0.55f).At(0, 1),
            Stream(Art.Sparkle, Hue.White, 12, 3, 0.45f, 0.8f).At(0, 1).For(1.2f),
            Debris(Art.Rock, Hue.Frost, 20, 8, 0.5f).At(0, 0.8f).After(holds - 0.1f));

        // Values are spread evenly, so the long run of ones keeps the spring upwards short, about
        // 0.14 s a step, before the ice stands still.
        static Piece Crystals(float x, float size, float delay) => Picture(Art.Ice).Sized(size).At(x, -0.1f).After(delay).For(holds - delay)
            .Heighten(0.1f, 1.15f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1).Fade(0.9f, 0.8f, 0.75f, 0.75f, 0.75f, 0.75f, 0.75f, 0.75f, 0);
    }

    /// <summary>
    /// The hand keeps a constant 0.92 opacity and leaves by shrinking to no height. Puffs are
    /// emitted for 1.1 s and live up to 0.85 s, so the whole lasts 1.95 s.
    /// </summary>
    private static SceneObject Hand() => Fx.Once(
        Flash(Hue.Curse, 5).At(0, 1.2f).For(1.3f),
        Picture(Art.Hand).Sized(1.25f).For(1.4f).Heighten(0, 1.15f, 1, 1.05f, 0.8f, 0.8f, 0).Widen(0.6f, 1, 1.1f, 1.15f, 0.7f, 0.7f, 0.5f)
            .Sway(0, -6, 5, -4, 8, 0).Fade(0.92f),
        Stream(Art.Puff, Hue.Curse, 16, 1.6f, 0.7f, 0.8f).For(1.1f),
        Stream(Art.Skull, Hue.Venom, 5, 2.4f, 0.45f, 2.6f).At(0, 0.8f).For(1),
        Debris(Art.Rock, Hue.Dust, 9, 7, 0.3f)).Set<BaseEffect>(effect => effect.FrontLayer = true);

    /// <summary>
    /// Each ring's motions end on their first value, and its sideways swing is one full sine turn,
    /// so the 0.5 s loop has no jump. Ring 0 is 0.8 wide at height 0.25; ring 8 is 4 wide at 4.25.
    /// </summary>
    private static SceneObject Funnel() => Fx.Loop(0.5f,
    [
        .. Enumerable.Range(0, 9).Select(Gust),
        Stream(Art.Puff, Hue.Dust, 26, 1.8f, 0.9f, 1.2f).At(0, 0.1f),
        Stream(Art.Leaf, Hue.Life, 12, 3, 0.35f, 5).At(0, 1),
        Stream(Art.Rock, Hue.Dust, 8, 2.4f, 0.25f, 6).At(0, 0.6f),
    ]);

    /// <summary>Each ring of the funnel is wider than the one below, and swings a little after it.</summary>
    private static Piece Gust(int height) => Picture(Art.Gust).Sized(0.8f + 0.2f * height + 0.025f * height * height, 1.7f + 0.2f * height)
        .At(0, 0.25f + 0.5f * height).Fade(0.92f).Sway(height % 2 == 0 ? [3, -3, 3] : [-3, 3, -3])
        .MoveX([.. Enumerable.Range(0, 9).Select(step => (0.1f + 0.025f * height) * MathF.Sin(MathF.Tau * step / 8 - 0.8f * height))]);
}
