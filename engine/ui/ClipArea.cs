using Engine.Drawing;
using Engine.Scene;

namespace Engine.Ui;

/// <summary>Cuts off the drawing and the hits of its descendants at its rectangle.</summary>
public sealed class ClipArea : Component, IClipArea
{
    public Rect? WorldClip => Enabled ? this.Rect().WorldRect : null;
}
