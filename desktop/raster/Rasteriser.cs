using System.Numerics;
using System.Runtime.InteropServices;
using Engine;
using Engine.Drawing;
using SkiaSharp;

namespace Desktop.Raster;

/// <summary>Premultiplied RGBA pixels, the top row first, and the area of them (y down) that the picture's box covers.</summary>
public sealed record RasterImage(SKBitmap Bitmap, Rect Content) : IDisposable
{
    public void Dispose() => Bitmap.Dispose();
}

/// <summary>Turns sprites and glyphs into pixels at a scale, with a margin that makes them safe to sample from an atlas.</summary>
public sealed class Rasteriser(string contentFolder) : IDisposable
{
    private readonly SvgPainter painter = new(Path.Combine(contentFolder, "art", "palette.svg"));

    public RasterImage Rasterise(Picture picture, float scale) =>
        picture is Glyph glyph ? Rasterise(glyph, scale) : Rasterise((Sprite)picture, scale);

    public void Dispose() => painter.Dispose();

    private static SKBitmap NewBitmap(float width, float height)
    {
        var bitmap = new SKBitmap((int)width, (int)height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The pen lies on a whole pixel, so that a glyph drawn on a whole pixel is sharp.</summary>
    private static RasterImage Rasterise(Glyph glyph, float scale)
    {
        var size = glyph.Size * scale;
        var penInBox = new Vector2(glyph.Pivot.X, glyph.Size.Y - glyph.Pivot.Y) * scale;
        var pen = new Vector2(MathF.Ceiling(penInBox.X), MathF.Ceiling(penInBox.Y)) + Vector2.One;
        var content = Rect.FromCorners(pen - penInBox, pen - penInBox + size);

        var bitmap = NewBitmap(MathF.Ceiling(content.XMax) + 1, MathF.Ceiling(content.YMax) + 1);
        using var canvas = new SKCanvas(bitmap);
        using var font = Typefaces.Font(glyph.Font.Name, glyph.FontSize * scale);
        using var path = font.GetTextPath(glyph.Letter.ToString(), new SKPoint(pen.X, pen.Y));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
        if (glyph.Outline > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * glyph.Outline * scale);
            canvas.DrawPath(path, paint);
        }

        return new RasterImage(bitmap, content);
    }

    /// <summary>Repeats the outermost pixels into the margin, so that tiles meet without a seam.</summary>
    private static void ExtendEdges(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var width = bitmap.Width;
        for (var row = width; row < pixels.Length - width; row += width)
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }

    private RasterImage Rasterise(Sprite sprite, float scale)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        var target = SKRect.Create(1, 1, size.X, size.Y);
        var bitmap = NewBitmap(size.X + 2, size.Y + 2);
        using var canvas = new SKCanvas(bitmap);
        if (sprite.Texture is { } texture)
        {
            using var image = ImageFiles.ToImage(texture);
            canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear));
        }
        else
        {
            EngineLog.Guard(() => painter.Paint(canvas, sprite.File!, sprite.Part, target));
        }

        ExtendEdges(bitmap);
        return new RasterImage(bitmap, new Rect(1, 1, size.X, size.Y));
    }
}
