using System.Reflection;
using Engine.Drawing;

namespace Lib.Vis;

// Colours, materials and sprites.
public static partial class Utils
{
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;

    public static void SetColor(SceneObject obj, Color color, bool excludeAlpha = false)
    {
        foreach (var renderer in obj.GetAllInChildren<SpriteRenderer>())
            renderer.Color = excludeAlpha ? color.WithAlpha(renderer.Color.A) : color;
    }

    /// <summary>For sprites and world text.</summary>
    public static void SetAlpha(this SceneObject obj, float alpha)
    {
        foreach (var renderer in obj.GetAllInChildren<SpriteRenderer>())
            renderer.Color = renderer.Color.WithAlpha(alpha);
        foreach (var text in obj.GetAllInChildren<WorldText>())
            text.Color = text.Color.WithAlpha(alpha);
    }

    /// <summary>Switches the objects that carry sprite renderers, inactive ones included.</summary>
    public static void EnableSpriteRenderers(SceneObject obj, bool enabled) =>
        AllSprites(obj).ForEach(renderer => renderer.Owner.Active = enabled);

    /// <summary>Includes inactive objects.</summary>
    public static void SetMaterial(this SceneObject obj, Material? material, bool includeChildren = true) =>
        (includeChildren ? AllSprites(obj) : obj.GetAll<SpriteRenderer>()).ForEach(renderer => SetMaterial(renderer, material));

    /// <summary>Drops the renderer's own material and shares this one.</summary>
    public static void SetMaterial(SpriteRenderer renderer, Material? material) => renderer.SharedMaterial = material;

    /// <summary>Writes to the shared material, so it shows on all its users.</summary>
    public static void SetMaterialVector3(
        SpriteRenderer renderer, string param1, float value1, string param2, float value2, string param3, float value3) =>
        renderer.SharedMaterial?.SetFloat(param1, value1).SetFloat(param2, value2).SetFloat(param3, value3);

    /// <summary>Every distinct sprite that the tree shows or can swap in, inactive objects included.</summary>
    public static List<Sprite> GetSpritesIn(SceneObject obj)
    {
        var swappable = obj.GetAllInChildren<ISpriteSwapper>(includeInactive: true).SelectMany(swapper => swapper.Sprites);
        return [.. AllSprites(obj).Select(renderer => renderer.Sprite).Concat(swappable).OfType<Sprite>().Distinct()];
    }

    /// <summary>Turns the emitters of a mirrored tree round, inactive ones included.</summary>
    public static void FlipParticlesInSceneObject(SceneObject obj)
    {
        if (obj.Transform.WorldScale.X < 0)
            obj.GetAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(emitter => emitter.Transform.LocalRotation = 180f);
    }

    /// <summary>Copies authored fields and public properties to the destination's component of that type, added if need be.</summary>
    public static T CopyComponent<T>(T source, SceneObject destination) where T : Component
    {
        var type = source.GetType();
        var copy = destination.Components.FirstOrDefault(component => component.GetType() == type) ?? destination.Add(type);
        foreach (var field in AuthoredFields(type))
            field.SetValue(copy, field.GetValue(source));
        foreach (var property in type.GetProperties(PublicMembers).Where(property => property.GetSetMethod() is not null))
            property.SetValue(copy, property.GetValue(source));
        return (T)copy;
    }

    /// <summary>A component's other fields tie it to its own object.</summary>
    private static IEnumerable<FieldInfo> AuthoredFields(Type? type) => type is null || type == typeof(Component) ? [] : type
        .GetFields(PublicMembers | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        .Where(field => field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
        .Concat(AuthoredFields(type.BaseType));

    private static List<SpriteRenderer> AllSprites(SceneObject obj) => obj.GetAllInChildren<SpriteRenderer>(includeInactive: true);
}
