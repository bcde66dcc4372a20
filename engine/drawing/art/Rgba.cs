/*
 * Packs colours into bytes and back, clamping channels when packing.
 */
namespace Engine.Drawing;

/// <summary>Colours as four bytes, red in the lowest.</summary>
internal static class Rgba
{
    public static uint Pack(Color color) => Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    public static Color Unpack(uint rgba) => Color.FromBytes((byte)rgba, (byte)(rgba >> 8), (byte)(rgba >> 16), (byte)(rgba >> 24));

    /// <summary>
    /// Adding 0.5 rounds to nearest: 0.5 becomes 128, not 127.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
