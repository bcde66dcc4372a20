/*
 * Stays registered with the stage's layout while enabled, and each layout round then calls its
 * Arrange after those of its ancestors. That call and PreferredSize both gather the children anew
 * and hand them, with the area inside the padding, to the subclass, which positions them through
 * Place. The gathered list is one buffer per group, valid only until the next gathering.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>Places the active children of its object, every frame.</summary>
public abstract class LayoutGroup : Component, ILayoutController, IPreferredSize
{
    private readonly List<LayoutRect> items = [];

    public Margins Padding { get; set; }

    /// <summary>Where the children stand when there is room to spare.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public Vector2 PreferredSize => Measure(Items(), Inner) + Padding.Total;

    private Rect Inner => Padding.Shrink(this.Rect().Rect);

    void ILayoutController.Arrange() => Arrange(Items(), Inner);

    protected override void OnEnable() => Layout.Current.Add(this);

    protected override void OnDisable() => Layout.Current.Remove(this);

    private protected abstract Vector2 Measure(List<LayoutRect> children, Rect inner);

    private protected abstract void Arrange(List<LayoutRect> children, Rect inner);

    /// <summary>The upper left corner of a block of some size, aligned in an area.</summary>
    private protected Vector2 CornerOf(Vector2 block, Rect area) =>
        area.Min + (area.Size - block) * Alignment.Fraction() + new Vector2(0, block.Y);

    private protected void Place(LayoutRect child, Vector2 upperLeft, Vector2 size)
    {
        var own = this.Rect().Rect;
        // With both anchors on the parent's upper left corner, SizeDelta is the full size.
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        // Goes from the upper left corner down to the pivot: with YMax 50, upperLeft.Y 40, height
        // 20 and a middle pivot, y is 40 - 70 + 10 = -20.
        child.AnchoredPosition = upperLeft - new Vector2(own.XMin, own.YMax + size.Y) + size * child.Pivot;
    }

    private List<LayoutRect> Items()
    {
        items.Clear();
        foreach (var child in Owner.ChildList)
        {
            if (child is { Active: true, Transform.Placement: LayoutRect rect } && child.Get<LayoutElement>() is not { Ignore: true })
                items.Add(rect);
        }

        return items;
    }
}
