/*
 * Converts between encoded images, raw RGBA bytes and the engine's Texture, whose pixels have
 * straight alpha. Both routes into a Texture first fill an unpremultiplied bitmap, which ToTexture
 * copies.
 */
using System.Runtime.InteropServices;
using Engine.Drawing;
using SkiaSharp;

namespace Desktop.Raster;

/// <summary>Reads PNG and JPEG, and writes PNG.</summary>
public sealed class ImageFiles : IImageDecoder
{
    private const int LongestSide = 8192;

    public static void SavePng(ReadOnlySpan<byte> rgba, int width, int height, string path)
    {
        // GetFullPath gives a bare file name a folder; without it CreateDirectory would get an
        // empty string and throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Rgb888x ignores the fourth byte, so the PNG is opaque whatever alpha the pixels carry.
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque), rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>A texture from premultiplied RGBA bytes, the top row first.</summary>
    public static Texture FromPremultiplied(ReadOnlySpan<byte> rgba, int width, int height)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), rgba);
        using var straight = new SKBitmap(Straight(width, height));
        // Converts to straight alpha: 128, 0, 0, 128 becomes 255, 0, 0, 128.
        image.ReadPixels(straight.Info, straight.GetPixels());
        return ToTexture(straight);
    }

    public Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // Unreadable bytes give a null codec. The size comes from the header, so an image 8193
        // pixels wide is refused before its pixels are decoded.
        if (codec is not { Info: { Width: <= LongestSide, Height: <= LongestSide } size })
            return null;

        using var bitmap = SKBitmap.Decode(codec, Straight(size.Width, size.Height));
        return bitmap is null ? null : ToTexture(bitmap);
    }

    internal static SKImage ToImage(Texture texture) =>
        SKImage.FromPixelCopy(Straight(texture.Width, texture.Height), MemoryMarshal.AsBytes(texture.Pixels));

    private static SKImageInfo Straight(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static Texture ToTexture(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        // One block copy is enough because these bitmaps have four bytes a pixel and no padding
        // between rows.
        bitmap.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(texture.Pixels));
        return texture;
    }
}
