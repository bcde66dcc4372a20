using Engine.Scene;

namespace Engine.Drawing;

/// <summary>While enabled, blurs what the camera on its object has drawn, together with everything behind that.</summary>
public sealed class CameraBlur : Component
{
    /// <summary>The spread of one iteration, in steps of two screen pixels. Above 3 the picture starts to look doubled.</summary>
    public float Size { get; set; } = 1.2f;

    public int Iterations { get; set; } = 2;

    /// <summary>Multiplies the blurred picture, to dim it at no extra cost.</summary>
    public Color Tint { get; set; } = Color.White;
}
