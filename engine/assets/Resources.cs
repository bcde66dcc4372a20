using Engine.Scene;
using Engine.Timing;

namespace Engine.Assets;

/// <summary>
/// Loads from the current stage's library, by path without extension: a <see cref="Template"/>, a component of a template's
/// top object, a text (<see cref="string"/>), a sprite or a sound.
/// </summary>
public static class Resources
{
    /// <summary>The resource, or null, which is reported as missing content.</summary>
    public static T? Load<T>(string? path) where T : class => Stage.Current.Resources.Load<T>(path);

    /// <summary>The resource, or null: for one that is allowed to be absent.</summary>
    public static T? Find<T>(string? path) where T : class => Stage.Current.Resources.Find<T>(path);

    /// <summary>For a resource that the code itself names.</summary>
    public static T Require<T>(string path) where T : class =>
        Find<T>(path) ?? throw new FileNotFoundException($"No {typeof(T).Name} at '{path}'.");

    /// <summary>Steps for a routine that answer on a later frame, also for a missing resource.</summary>
    public static IEnumerator<Wait> LoadLater<T>(string? path, Action<T?> loaded) where T : class
    {
        yield return Wait.Frame;
        loaded(Load<T>(path));
    }
}
