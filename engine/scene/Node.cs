using System.Diagnostics.CodeAnalysis;

namespace Engine.Scene;

/// <summary>What trees are made of: a <see cref="SceneObject"/> or a <see cref="Component"/>.</summary>
public abstract class Node
{
    private static int lastId;

    /// <summary>Unique, and higher for younger nodes.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    internal bool Destroyed { get; set; }

    /// <summary>Destroys this at the frame's next clean-up. Until then it stays usable; destroying twice is harmless.</summary>
    public void Destroy()
    {
        if (!Destroyed)
            Stage.Current.Lifecycle.DestroyLater(this);
    }

    /// <summary>Destroys this within the call, with its children and their hooks.</summary>
    public abstract void DestroyNow();
}

/// <summary>The one liveness test. A destroyed node stays readable, so a null check is not enough.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { Destroyed: false };

    /// <summary>The node, or null once it is destroyed: <c>icon.IfAlive()?.Show()</c>.</summary>
    public static T? IfAlive<T>(this T? node) where T : Node => node.IsAlive() ? node : null;
}
