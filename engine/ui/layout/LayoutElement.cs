using System.Numerics;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>What its object asks of the layout group above it.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The group neither places it nor leaves room for it.</summary>
    public bool Ignore { get; set; }

    public float? PreferredWidth { get; set; }

    public float? PreferredHeight { get; set; }

    /// <summary>Above 0, it has no length of its own in a row or column, but this share of what the others leave.</summary>
    public float Flexible { get; set; }

    internal Vector2 Override(Vector2 size) => new(PreferredWidth ?? size.X, PreferredHeight ?? size.Y);
}
