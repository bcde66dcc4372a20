/*
 * Lines sprites up along one axis and records their total extent in a collider, which
 * ScrollComponent reads to limit its movement. AddItem puts each sprite at a running position,
 * advances it and measures again.
 */
using Engine.Drawing;
using Engine.Input;

namespace Lib.Ui;

/// <summary>The content of a <see cref="ScrollComponent"/>: a row or column of sprites in the world, measured by a box collider.</summary>
public sealed class ScrollObject : Component
{
    public ScrollObjType Type;
    public float HorizontalMargin, VerticalMargin, Spacing;

    private readonly List<SpriteRenderer> sprites = [];
    /// <summary>
    /// Local position for the next item; it starts at the margin.
    /// </summary>
    private Vector2 lastItemPosition;

    public enum ScrollObjType
    {
        SOT_HORIZONTAL,
        SOT_VERTICAL,
    }

    public BoxCollider ObjectSize => Require<BoxCollider>();

    private int Along => Type == ScrollObjType.SOT_HORIZONTAL ? 0 : 1;

    private Vector2 Margin => new(HorizontalMargin, VerticalMargin);

    public void AddItem(SceneObject item)
    {
        var sprite = item.Require<SpriteRenderer>();
        item.SetParent(Owner, keepWorldPose: false);
        item.Transform.LocalPosition = lastItemPosition.WithZ();
        lastItemPosition[Along] += Spacing + SizeOf(sprite)[Along];
        sprites.Add(sprite);
        CalculateBoxCollider();
    }

    /// <summary>The other items stay where they are.</summary>
    public void RemoveItem(SceneObject item)
    {
        sprites.RemoveAll(sprite => sprite.Owner == item);
        item.Destroy();
        CalculateBoxCollider();
    }

    public void CalculateBoxCollider()
    {
        // Three sprites 2 wide with spacing 1 and margin 1 stand at 1, 4 and 7. The size is 2 + 6
        // + 2 = 10 and the offset (10 - 2) / 2 = 4, the middle of the row. Across the axis only
        // the first sprite counts, and an empty list leaves just the margins.
        Vector2 size = 2 * Margin, offset = default;
        if (sprites is [var first, ..])
        {
            size[Along] += sprites.Sum(sprite => SizeOf(sprite)[Along]) + Spacing * (sprites.Count - 1);
            size[1 - Along] += SizeOf(first)[1 - Along];
            offset[Along] = (size[Along] - SizeOf(first)[Along]) / 2;
        }

        (ObjectSize.Size, ObjectSize.Offset) = (size, offset);
    }

    /// <summary>
    /// The collider is disabled because it only stores measurements.
    /// </summary>
    protected override void OnCreate() => (ObjectSize.Enabled, lastItemPosition) = (false, Margin);

    /// <summary>
    /// A renderer without a sprite counts as zero size.
    /// </summary>
    private static Vector2 SizeOf(SpriteRenderer sprite) => (sprite.Sprite?.Bounds.Size ?? default) * sprite.Transform.LocalScale;
}
