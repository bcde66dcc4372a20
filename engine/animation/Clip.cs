using Engine.Scene;

namespace Engine.Animation;

/// <summary>What a track changes. Moves and turns add to the object's rest pose, scales multiply it, and the others are set.</summary>
public enum Animated
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,

    /// <summary>Of an opacity, else of a graphic, sprite or text.</summary>
    Alpha,
    Red,
    Green,
    Blue,

    /// <summary>On from 0.5.</summary>
    Active,
}

/// <summary>
/// Curves and events over time, shared by all who play it. A target is the name of a descendant, or "" for the player's own object;
/// a track whose target is missing does nothing. Keys are (seconds, value) and are joined smoothly.
/// </summary>
public sealed class Clip(string name, float length, bool loop = false)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loop => loop;

    /// <summary>What it has changed stays so afterwards; otherwise that returns to rest.</summary>
    public bool Lasting { get; init; }

    internal List<(string Target, Animated Property, Curve Curve)> Tracks { get; } = [];

    internal List<(string Target, Curve Curve, Action<SceneObject, float> Set)> Drivers { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public Clip Track(string target, Animated property, Curve curve)
    {
        Tracks.Add((target, property, curve));
        return this;
    }

    public Clip MoveX(string target, params (float, float)[] keys) => Track(target, Animated.X, Curve.Smooth(keys));

    public Clip MoveY(string target, params (float, float)[] keys) => Track(target, Animated.Y, Curve.Smooth(keys));

    public Clip Rotate(string target, params (float, float)[] keys) => Track(target, Animated.Rotation, Curve.Smooth(keys));

    public Clip ScaleX(string target, params (float, float)[] keys) => Track(target, Animated.ScaleX, Curve.Smooth(keys));

    public Clip ScaleY(string target, params (float, float)[] keys) => Track(target, Animated.ScaleY, Curve.Smooth(keys));

    public Clip Scale(string target, params (float, float)[] keys) => ScaleX(target, keys).ScaleY(target, keys);

    public Clip Fade(string target, params (float, float)[] keys) => Track(target, Animated.Alpha, Curve.Smooth(keys));

    /// <summary>Turns at an even pace over the whole clip.</summary>
    public Clip Spin(string target, float degrees) => Track(target, Animated.Rotation, Curve.Linear((0, 0), (length, degrees)));

    public Clip Tint(string target, params (float Time, Color Color)[] keys) =>
        Track(target, Animated.Red, Curve.Smooth([.. keys.Select(key => (key.Time, key.Color.R))]))
            .Track(target, Animated.Green, Curve.Smooth([.. keys.Select(key => (key.Time, key.Color.G))]))
            .Track(target, Animated.Blue, Curve.Smooth([.. keys.Select(key => (key.Time, key.Color.B))]));

    public Clip Show(string target, params (float Time, bool Active)[] keys) =>
        Track(target, Animated.Active, Curve.Stepped([.. keys.Select(key => (key.Time, key.Active ? 1f : 0f))]));

    /// <summary>Feeds a curve to any component of the target. This has no rest value to return to.</summary>
    public Clip Drive<T>(string target, Curve curve, Action<T, float> set) where T : class
    {
        Drivers.Add((target, curve, (member, value) => set(member.Require<T>(), value)));
        return this;
    }

    /// <summary>
    /// At a time, calls the components of a kind on the player's object, or else the nearest above. No long frame skips it.
    /// </summary>
    public Clip On<T>(float time, Action<T> raise) where T : class
    {
        time = Math.Min(time, length);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(SceneObject member)
        {
            if (member.GetAll<T>() is [_, ..] own)
                own.ForEach(raise);
            else if (member.GetInParents<T>() is { } above)
                raise(above);
        }
    }

    /// <inheritdoc cref="On{T}"/>
    public Clip OnEnd<T>(Action<T> raise) where T : class => On(length, raise);

    public override string ToString() => name;
}
