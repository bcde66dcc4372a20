namespace Lib.Vis;

/// <summary>Finds descendants by name, inactive ones included, and switches sprites.</summary>
public static class SceneObjectExtensions
{
    /// <summary>Depth first, never the object itself. <paramref name="parent"/> binds only a match among the direct children.</summary>
    public static SceneObject? FindDeep(this SceneObject obj, string name, string? parent = null)
    {
        var childrenCount = string.IsNullOrEmpty(parent) || obj.Name == parent;
        return obj.Children
            .Select(child => childrenCount && child.Name == name ? child : child.FindDeep(name))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>Names that are not found are skipped.</summary>
    public static List<SceneObject> FindDeep(this SceneObject obj, IEnumerable<string> names, string? parent = null) =>
        [.. names.Select(name => obj.FindDeep(name, parent)).OfType<SceneObject>()];

    /// <inheritdoc cref="Utils.EnableSpriteRenderers"/>
    public static void SetSpriteRenderers(this SceneObject obj, bool enabled) => Utils.EnableSpriteRenderers(obj, enabled);
}
