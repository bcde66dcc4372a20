using Engine.Drawing;
using Lib.Core;

namespace App.Vis;

/// <summary>The materials and named colours of the bodies' colour filter.</summary>
public sealed class ColorFilterDb : BehaviourGod
{
    public const string TemplatePath = "Prefabs/Battle/ColorFilterDb";

    public List<Filter> Filters = [];
    public Material FilterMaterial = new(MaterialKind.Tint), OriginalMaterial = new();

    /// <summary>Red, green and blue to add.</summary>
    public sealed record Filter(string Name, Vector3 ColorMod);
}

/// <summary>Writes the three channels of a tint material at once.</summary>
internal static class TintMaterial
{
    public static Material Modulate(this Material material, Vector3 add) =>
        material.SetFloat(Material.RMod, add.X).SetFloat(Material.GMod, add.Y).SetFloat(Material.BMod, add.Z);
}
