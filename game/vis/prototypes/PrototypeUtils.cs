using Engine.Drawing;

namespace App.Vis;

/// <summary>Finds icons and the placeholders that stand in for missing ones.</summary>
public static class PrototypeUtils
{
    /// <summary>The placeholder icon for an unknown id; null for a star count that a known one lacks.</summary>
    public static Sprite? GetPrototypeIcon(string id, int stars, PrototypeDefs.PrototypeType type)
    {
        var directory = type switch
        {
            PrototypeDefs.PrototypeType.SKILL => Paths.SkillUiPrototypeDir,
            PrototypeDefs.PrototypeType.CONSUMABLE => Paths.ConsumableUiPrototypeDir,
            _ => Paths.UnitUiPrototypeDir,
        };
        return Resources.Find<UiPrototype>(directory + id) is { } prototype ? prototype.GetUiVisual(stars) : GetPlaceholderIcon();
    }

    public static Sprite? GetPlaceholderIcon() => Resources.Load<Sprite>("Sprites/Items/Placeholder/item_placeholder");

    public static Template? GetPlaceholderPrototype() => Resources.Load<Template>(Paths.UnitPrototypeDir + "placeholder");

    public static VisualDetail CreateVisualDetail(Visual visual) => new(visual.Prototype.Owner.Name, visual.Owner.Name, visual.Box.Area);

    /// <summary>For tools: a body's prototype, its own name and the area of its box.</summary>
    public sealed record VisualDetail(string Id, string Name, float Size);
}
