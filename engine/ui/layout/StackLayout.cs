using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// A row from the left, or a column from the top. Each child keeps the size it has, unless a <see cref="LayoutElement"/> or a
/// <see cref="SizeFitter"/> on it says otherwise.
/// </summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>Makes the children as high as the row, or as wide as the column.</summary>
    public bool StretchAcross { get; set; }

    private int Along => Vertical ? 1 : 0;

    private int Across => 1 - Along;

    private protected override Vector2 Measure(List<LayoutRect> children, Rect inner)
    {
        var block = Vector2.Zero;
        block[Along] = Spacing * Math.Max(children.Count - 1, 0);
        foreach (var child in children)
        {
            var size = SizeOf(child);
            block[Along] += FlexOf(child) > 0 ? 0 : size[Along];
            block[Across] = MathF.Max(block[Across], size[Across]);
        }

        return block;
    }

    private protected override void Arrange(List<LayoutRect> children, Rect inner)
    {
        var block = Measure(children, inner);
        var spare = MathF.Max(inner.Size[Along] - block[Along], 0);
        // A loop, not a sum over the list, so that a layout at rest allocates nothing in a frame.
        var shares = 0f;
        foreach (var child in children)
            shares += FlexOf(child);
        block[Along] += shares > 0 ? spare : 0;

        var pen = CornerOf(block, inner)[Along];
        foreach (var child in children)
        {
            var size = SizeOf(child);
            if (FlexOf(child) is > 0 and var share)
                size[Along] = spare * share / shares;
            if (StretchAcross)
                size[Across] = inner.Size[Across];

            var corner = CornerOf(size, inner);
            corner[Along] = pen;
            Place(child, corner, size);
            pen += (size[Along] + Spacing) * (Vertical ? -1 : 1);
        }
    }

    private static Vector2 SizeOf(LayoutRect child) => child.Get<LayoutElement>()?.Override(child.Size) ?? child.Size;

    private static float FlexOf(LayoutRect child) => child.Get<LayoutElement>()?.Flexible ?? 0;
}
