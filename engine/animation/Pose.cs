/*
 * Keeps one channel per object and property, and a list of those currently held. Begin hands the
 * held channels to the next clip, Apply writes a frame through them and lets go of those without a
 * curve once the blend is complete, and Reset releases them all.
 */
using Engine.Scene;

namespace Engine.Animation;

/// <summary>Lays clips on one tree: finds their targets, blends from one to the next, and puts back what is no longer animated.</summary>
internal sealed class Pose(SceneObject root)
{
    private readonly Dictionary<string, SceneObject?> targets = [];
    private readonly Dictionary<(SceneObject, Animated), Channel> channels = [];
    private readonly List<Channel> held = [];
    private Clip? clip;

    public void Begin(Clip? next)
    {
        // Letting go without restoring makes the values this clip left behind the rest values of
        // the next one.
        if (clip is { Lasting: true })
            Release(restore: false);

        clip = next;
        // Channels the next clip does not animate stay without a curve, and so blend back to rest.
        foreach (var channel in held)
        {
            channel.Hold();
            channel.Curve = null;
        }

        if (next is null)
            return;

        foreach (var (name, property, curve) in next.Tracks)
        {
            if (Target(name) is not { } target)
                continue;
            if (!channels.TryGetValue((target, property), out var channel))
                channels[(target, property)] = channel = new Channel(target, property);
            // Tested before Hold, which sets IsHeld; afterwards a new channel would never join the
            // list.
            if (!channel.IsHeld)
                held.Add(channel);
            channel.Hold();
            channel.Curve = curve;
        }
    }

    /// <summary>The steady frames of a looping clip change nothing that the interface's <see cref="Revision"/> counts.</summary>
    public void Apply(float time, float weight, bool looping)
    {
        // Runs backwards so that removal skips nothing; the upper bound ends the loop if a write
        // empties the list.
        for (var i = held.Count - 1; i >= 0 && i < held.Count; i--)
        {
            var channel = held[i];
            if (weight >= 1 && channel.Curve is null)
            {
                held.RemoveAt(i);
                channel.Release(restore: true);
                continue;
            }

            using (Revision.Mute(looping && weight >= 1))
                channel.Apply(time, weight);
        }

        using var quiet = Revision.Mute(looping);
        // Drivers ignore the weight and get the curve's full value even during a blend.
        for (var i = 0; i < clip?.Drivers.Count; i++)
        {
            var (name, curve, set) = clip.Drivers[i];
            if (Target(name) is { } target)
                set(target, curve.Evaluate(time));
        }
    }

    public void Reset()
    {
        Release(restore: clip is not { Lasting: true });
        clip = null;
    }

    private void Release(bool restore)
    {
        var released = held.ToArray();
        held.Clear();
        // A channel without a curve was already returning to rest, so it is put there even when
        // the others keep their values.
        foreach (var channel in released)
            channel.Release(restore || channel.Curve is null);
    }

    private SceneObject? Target(string name)
    {
        if (!targets.TryGetValue(name, out var target) || !target.IsAlive())
            targets[name] = target = name.Length == 0 ? root : root.Find(name);
        return target;
    }
}
