using System.Numerics;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>Sizes its rectangle to its content: the text, sprite or layout group on the same object.</summary>
public sealed class SizeFitter : Component, ILayoutController
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    void ILayoutController.Measure()
    {
        var rect = this.Rect();
        if (FitWidth)
            rect.Size = new Vector2(MathF.Min(Layout.PreferredSize(Owner).X, MaxWidth), rect.Size.Y);
        if (FitHeight)
            rect.Size = new Vector2(rect.Size.X, Layout.PreferredSize(Owner).Y);
    }

    protected override void OnEnable() => Layout.Current.Add(this);

    protected override void OnDisable() => Layout.Current.Remove(this);
}
