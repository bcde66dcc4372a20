/*
 * Reads and writes one animated property of a scene object as a single float, and turns a curve's
 * values into that property's next value. Hold must come first: it records where the blend starts
 * and, for a free channel, the rest value, and Apply computes from both. Release ends the hold,
 * after which the next Hold takes a new rest value.
 */
using Engine.Drawing;
using Engine.Scene;
using Engine.Ui;

namespace Engine.Animation;

/// <summary>One property of one object, with the value that it had before a clip took hold of it.</summary>
internal sealed class Channel(SceneObject target, Animated property)
{
    private float rest;
    private float from;

    /// <summary>Null while it returns to rest.</summary>
    public Curve? Curve { get; set; }

    public bool IsHeld { get; private set; }

    private float Value
    {
        get => property switch
        {
            Animated.X => target.Transform.Offset.X,
            Animated.Y => target.Transform.Offset.Y,
            Animated.Rotation => target.Transform.LocalRotation,
            Animated.ScaleX => target.Transform.LocalScale.X,
            Animated.ScaleY => target.Transform.LocalScale.Y,
            Animated.Alpha => target.Get<Opacity>()?.Alpha ?? Color.A,
            Animated.Red => Color.R,
            Animated.Green => Color.G,
            Animated.Blue => Color.B,
            _ => target.Active ? 1 : 0,
        };
        set
        {
            var transform = target.Transform;
            switch (property)
            {
                case Animated.X: transform.Offset = transform.Offset with { X = value }; break;
                case Animated.Y: transform.Offset = transform.Offset with { Y = value }; break;
                case Animated.Rotation: transform.LocalRotation = value; break;
                case Animated.ScaleX: transform.LocalScale = transform.LocalScale with { X = value }; break;
                case Animated.ScaleY: transform.LocalScale = transform.LocalScale with { Y = value }; break;
                // Without an Opacity the guard fails and the next case writes the color's alpha,
                // matching what the getter reads.
                case Animated.Alpha when target.Get<Opacity>() is { } opacity: opacity.Alpha = value; break;
                case Animated.Alpha: Color = Color with { A = value }; break;
                case Animated.Red: Color = Color with { R = value }; break;
                case Animated.Green: Color = Color with { G = value }; break;
                case Animated.Blue: Color = Color with { B = value }; break;
                default: target.Active = value >= 0.5f; break;
            }
        }
    }

    private Color Color
    {
        // The first component found supplies the color, while a write reaches each one present.
        // With none of them, white is read and a write does nothing.
        get => target.Get<SpriteRenderer>()?.Color ?? target.Get<Graphic>()?.Color ?? target.Get<WorldText>()?.Color ?? Color.White;
        set
        {
            target.Get<SpriteRenderer>()?.Color = value;
            target.Get<Graphic>()?.Color = value;
            target.Get<WorldText>()?.Color = value;
        }
    }

    /// <summary>Notes where the next blend starts, and the rest value if no clip had hold of it.</summary>
    public void Hold()
    {
        from = Value;
        // A channel passed from clip to clip keeps its first rest value, so offsets do not pile up
        // on a half-animated pose.
        if (!IsHeld)
            (rest, IsHeld) = (from, true);
    }

    public void Release(bool restore)
    {
        if (restore)
            Value = rest;
        (IsHeld, Curve) = (false, null);
    }

    public void Apply(float time, float weight)
    {
        // With a rest of 10, a keyed 5 moves X to 15; with a rest of 2, a keyed 1.5 makes the
        // scale 3. No curve means the rest value itself is the goal.
        var value = Curve?.Evaluate(time) is not { } keyed ? rest : property switch
        {
            Animated.X or Animated.Y or Animated.Rotation => rest + keyed,
            Animated.ScaleX or Animated.ScaleY => rest * keyed,
            _ => keyed,
        };
        // From 10 towards 15 at weight 0.25 gives 11.25. Active is on or off, so it skips the
        // blend.
        Value = weight >= 1 || property == Animated.Active ? value : float.Lerp(from, value, weight);
    }
}
