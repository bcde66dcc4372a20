using Engine.Animation;
using Engine.Drawing;
using Lib.Vis;

namespace App.Effects;

/// <summary>
/// One picture, word or emitter of an effect, and how it moves. The values of a motion are spread evenly over the piece's time.
/// </summary>
internal sealed class Piece
{
    // Stays behind every unit even after the effect has been raised above one.
    private const int GroundOrder = -29000;
    private const float Flatness = 0.32f, Blink = 0.001f;

    private readonly Renderer renderer;
    private readonly SceneObject holder, look;
    private readonly List<(SceneObject Target, Animated Property, float[] Values, bool Steady)> motions = [];
    private float[] alphas = [1, 1, 1, 0];
    private float start;
    private float seconds = 0.5f;

    public Piece(Renderer renderer, params Component[] helpers)
    {
        this.renderer = renderer;
        look = new SceneObject("Look", [renderer, .. helpers]);
        holder = new SceneObject("Piece", look);
    }

    /// <summary>When the last of it has gone.</summary>
    public float End => start + (renderer is ParticleEmitter emitter ? (emitter.Rate > 0 ? seconds : 0) + emitter.Lifetime.Max : seconds);

    public Piece At(float x, float y) => Changed(() => holder.At(x, y));

    /// <summary>Factors on the drawing's own size; a shape is one unit wide.</summary>
    public Piece Sized(float x, float? y = null) => Changed(() => holder.Scaled(x, y ?? x));

    public Piece Turned(float degrees) => Changed(() => holder.Rotated(degrees));

    /// <summary>Lies flat, under everyone's feet.</summary>
    public Piece OnGround() => Changed(() =>
    {
        holder.Transform.LocalScale *= new Vector2(1, Flatness);
        renderer.SortingOrder = GroundOrder;
    });

    public Piece After(float delay) => Changed(() => start = delay);

    /// <summary>How long it shows, or emits.</summary>
    public Piece For(float duration) => Changed(() => seconds = duration);

    public Piece Fade(params float[] values) => Changed(() => alphas = values);

    public Piece Grow(params float[] factors) => Widen(factors).Heighten(factors);

    public Piece Widen(params float[] factors) => Moving(look, Animated.ScaleX, factors);

    public Piece Heighten(params float[] factors) => Moving(look, Animated.ScaleY, factors);

    public Piece MoveX(params float[] offsets) => Moving(holder, Animated.X, offsets);

    public Piece MoveY(params float[] offsets) => Moving(holder, Animated.Y, offsets);

    public Piece Sway(params float[] degrees) => Moving(look, Animated.Rotation, degrees);

    public Piece Spin(float degrees) => Moving(look, Animated.Rotation, [0, degrees], steady: true);

    /// <summary>Comes from an offset to its place at an even pace.</summary>
    public Piece FlyFrom(float x, float y) =>
        Moving(holder, Animated.X, [x, 0], steady: true).Moving(holder, Animated.Y, [y, 0], steady: true);

    /// <summary>Writes its motions into a clip, and gives its objects. In a loop, every piece takes the whole clip.</summary>
    public SceneObject Build(Clip clip, int index)
    {
        (holder.Name, look.Name) = ($"Piece{index}", $"Look{index}");
        renderer.SortingOrder += index;
        if (clip.Loop)
            (start, seconds) = (0, clip.Length);
        foreach (var (target, property, values, steady) in motions)
            clip.Track(target.Name, property, steady ? Curve.Linear(Keys(values)) : Curve.Smooth(Keys(values)));
        if (renderer is ParticleEmitter emitter)
            (emitter.Delay, emitter.Duration, emitter.Loop) = (start, seconds, clip.Loop);
        else
            clip.Fade(look.Name, [(start - Blink, 0), .. Keys(alphas), (start + seconds + Blink, 0)]);
        // Unseen until the clip has posed it.
        look.SetAlpha(0);
        return holder;
    }

    private (float, float)[] Keys(float[] values) =>
        values is [var only] ? Keys([only, only]) : [.. values.Select((value, i) => (start + seconds * i / (values.Length - 1), value))];

    private Piece Moving(SceneObject target, Animated property, float[] values, bool steady = false) =>
        Changed(() => motions.Add((target, property, values, steady)));

    private Piece Changed(Action change)
    {
        change();
        return this;
    }
}
