using System.Numerics;
using Engine.Scene;

namespace Engine.Drawing;

/// <summary>Reads image files; the host provides it.</summary>
public interface IImageDecoder
{
    /// <summary>Null when the bytes are not an image.</summary>
    Texture? Decode(byte[] bytes);
}

/// <summary>Pixels in memory. (0, 0) is the bottom left one.</summary>
public sealed class Texture
{
    private readonly uint[] pixels;

    public Texture(int width, int height, Color fill = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        pixels = new uint[width * height];
        Array.Fill(pixels, Rgba.Pack(fill));
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Rises with every write, so that the host knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>RGBA bytes with straight alpha, the top row first, as in an image file.</summary>
    public Span<uint> Pixels => pixels;

    /// <summary>From PNG or JPEG bytes; null when they are neither or the host reads no images.</summary>
    public static Texture? Decode(byte[] bytes) => Stage.Current.Host.Service<IImageDecoder>()?.Decode(bytes);

    /// <summary>A position outside reads the nearest edge.</summary>
    public Color GetPixel(int x, int y) => Rgba.Unpack(pixels[IndexOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1))]);

    /// <summary>A position outside is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || x >= Width || y < 0 || y >= Height)
            return;

        pixels[IndexOf(x, y)] = Rgba.Pack(color);
        Version++;
    }

    /// <summary>Blends the four pixels around a point given in fractions of the size; pixel x lies at x / width.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        var (x, y) = ((int)MathF.Floor(u * Width), (int)MathF.Floor(v * Height));
        Color Row(int row) => Color.Lerp(GetPixel(x, row), GetPixel(x + 1, row), u * Width - x);
        return Color.Lerp(Row(y), Row(y + 1), v * Height - y);
    }

    private int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;
}
