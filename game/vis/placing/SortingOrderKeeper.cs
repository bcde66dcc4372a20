using Engine.Drawing;

namespace App.Vis;

/// <summary>Holds the sprites below it at their authored sorting orders.</summary>
public sealed class SortingOrderKeeper : Component
{
    private List<(SpriteRenderer Sprite, int Order)> orders = [];

    protected override void OnCreate() => orders = [.. GetAllInChildren<SpriteRenderer>().Select(sprite => (sprite, sprite.SortingOrder))];

    protected override void OnLateUpdate() => orders.ForEach(static saved => saved.Sprite.SortingOrder = saved.Order);
}
