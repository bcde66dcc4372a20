namespace Lib.Core;

// The helpers that need a running stage.
public static partial class Extensions
{
    public static T Random<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    /// <summary>"/A/B" for the child B of the top-level object A.</summary>
    public static string GetPath(this Transform node) => "/" + node.Owner.Path;

    /// <summary>Destroys the children at the frame's next clean-up.</summary>
    public static void Clear(this Transform node) => node.Owner.DestroyChildren();

    /// <summary>From the parent up to the top.</summary>
    public static IEnumerable<SceneObject> Ancestors(this SceneObject self)
    {
        for (var ancestor = self.Parent; ancestor is not null; ancestor = ancestor.Parent)
            yield return ancestor;
    }
}
