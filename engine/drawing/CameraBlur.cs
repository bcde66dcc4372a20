using Engine.Scene;

namespace Engine.Drawing;

/// <summary>While enabled, blurs what the camera on its object has drawn, together with everything behind that.</summary>
public sealed class CameraBlur : Component
{
    /// <summary>How much farther each iteration reaches, in steps of two screen pixels. Above 2 the picture looks doubled.</summary>
    public float Size { get; set; } = 1f;

    public int Iterations { get; set; } = 3;

    /// <summary>Multiplies the blurred picture, to dim it at no extra cost.</summary>
    public Color Tint { get; set; } = Color.White;
}
