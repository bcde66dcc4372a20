using Engine.Animation;
using Key = (float Phase, float Value);

namespace App.Figures;

/// <summary>Writes a clip in a figure's terms: joints, the drawing's own lengths, and phases in place of seconds.</summary>
internal sealed class Motion(FigureArt art, Clip clip, Func<float, float> secondsAt)
{
    /// <summary>Phases run evenly from 0 to 1.</summary>
    public Motion(FigureArt art, Clip clip) : this(art, clip, phase => phase * clip.Length) { }

    public Clip Clip => clip;

    /// <summary>Degrees; positive lifts a forward arm and leans a torso back.</summary>
    public Motion Turn(string joint, params Key[] keys) => Track(joint, Animated.Rotation, keys, degrees => degrees);

    public Motion SlideX(string joint, params Key[] keys) => Track(joint, Animated.X, keys, art.ToWorld);

    /// <summary>Positive is up.</summary>
    public Motion SlideY(string joint, params Key[] keys) => Track(joint, Animated.Y, keys, art.ToWorld);

    /// <summary>Lower and wider by a share of its size.</summary>
    public Motion Squash(string joint, params Key[] keys) => Close(joint, keys).Track(joint, Animated.ScaleX, keys, share => 1 + share / 2);

    /// <summary>Lower by a share of its height, like an eyelid.</summary>
    public Motion Close(string joint, params Key[] keys) => Track(joint, Animated.ScaleY, keys, share => 1 - share);

    public Motion Roll(string joint, float degrees)
    {
        clip.Spin(Joints.ObjectName(joint), degrees);
        return this;
    }

    public Motion Cue(float phase, Action<IFigureEvents> raise)
    {
        clip.On(secondsAt(phase), raise);
        return this;
    }

    private Motion Track(string joint, Animated property, Key[] keys, Func<float, float> convert)
    {
        clip.Track(Joints.ObjectName(joint), property, Curve.Smooth([.. keys.Select(key => (secondsAt(key.Phase), convert(key.Value)))]));
        return this;
    }
}
