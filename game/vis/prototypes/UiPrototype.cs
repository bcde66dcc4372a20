using Engine.Drawing;

namespace App.Vis;

/// <summary>The picture of a unit, skill or consumable for each star count, for screens that need no body.</summary>
public sealed class UiPrototype : Component
{
    public List<StarsVisualUi> Stars = [];

    public Sprite? GetUiVisual(int stars) => Stars.Find(variant => variant.Stars == stars)?.UiVisual;

    public sealed record StarsVisualUi(int Stars, Sprite? UiVisual);
}
