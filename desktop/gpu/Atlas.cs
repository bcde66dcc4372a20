using System.Diagnostics;
using System.Numerics;
using Desktop.Raster;
using Engine;
using Engine.Drawing;

namespace Desktop.Gpu;

/// <summary>A picture on a page. <paramref name="Uv"/> has its corner at the picture's bottom left, and so a negative height.</summary>
internal sealed record AtlasEntry(AtlasPage Page, Rect Uv, float Scale, int Version);

/// <summary>Rasterises pictures when they are first drawn, at about the size they are drawn at, and keeps them on the GPU.</summary>
internal sealed class Atlas(Rasteriser rasteriser) : IDisposable
{
    private const int SharedSide = 2048, LargestShared = 640, LongestSide = 4090;
    private const float MostPixels = 8_000_000;
    private const int IdleFrames = 900;
    private const long MostBytes = 384 << 20;

    private readonly Dictionary<Picture, List<AtlasEntry>> entries = [];
    private readonly List<AtlasPage> pages = [];
    private readonly List<AtlasPage> sharedPages = [];
    private TimeSpan budgetLeft;
    private int frame;

    /// <param name="budget">Once a frame has spent this long rasterising, it makes do with the sizes it already has.</param>
    public void BeginFrame(TimeSpan budget)
    {
        frame++;
        budgetLeft = budget;
        var bytes = 0L;
        AtlasPage? oldest = null;
        foreach (var page in pages)
        {
            bytes += page.Bytes;
            if (oldest is null || page.LastUsedFrame < oldest.LastUsedFrame)
                oldest = page;
        }

        if (oldest is not null && frame - oldest.LastUsedFrame > (bytes > MostBytes ? 1 : IdleFrames))
            Drop(oldest);
    }

    /// <param name="picture">What to draw.</param>
    /// <param name="detail">Logical pixels to one of the picture's.</param>
    /// <param name="windowScale">Real pixels to a logical one.</param>
    public AtlasEntry Find(Picture picture, float detail, float windowScale)
    {
        var scale = ScaleFor(picture, detail, windowScale);
        var version = (picture as Sprite)?.Texture?.Version ?? 0;
        if (!entries.TryGetValue(picture, out var sizes))
            entries[picture] = sizes = [];

        AtlasEntry? best = null;
        foreach (var entry in sizes)
        {
            if (entry.Version == version && (best is null || MathF.Abs(entry.Scale - scale) < MathF.Abs(best.Scale - scale)))
                best = entry;
        }

        if (best is null || (best.Scale != scale && budgetLeft > TimeSpan.Zero))
            sizes.Add(best = Add(picture, scale, version));

        best.Page.LastUsedFrame = frame;
        return best;
    }

    /// <summary>The pictures kept on the GPU: pages and their bytes.</summary>
    public (int Pages, long Bytes) Held => (pages.Count, pages.Sum(page => page.Bytes));

    public void Dispose() => pages.ForEach(page => page.Dispose());

    /// <summary>Scales go in half octaves from the window's own, so a zoom needs few rasters and unscaled art stays exact.</summary>
    private static float ScaleFor(Picture picture, float detail, float windowScale)
    {
        var size = picture.Size;
        var largest = MathF.Min(LongestSide / MathF.Max(size.X, size.Y), MathF.Sqrt(MostPixels / (size.X * size.Y)));
        if (picture is Sprite { Texture: not null })
            return MathF.Min(1, largest);

        var step = Math.Clamp(MathF.Ceiling(2 * MathF.Log2(detail) - 0.2f), -6, 4);
        return MathF.Min(windowScale * float.Exp2(step / 2), largest);
    }

    private AtlasEntry Add(Picture picture, float scale, int version)
    {
        var began = Stopwatch.GetTimestamp();
        using var image = rasteriser.Rasterise(picture, scale);
        var (page, (x, y)) = Place(image);
        budgetLeft -= Stopwatch.GetElapsedTime(began);

        var size = new Vector2(page.Texture.Width, page.Texture.Height);
        var area = image.Content;
        var uv = Rect.FromCorners(new Vector2(x + area.XMin, y + area.YMax) / size, new Vector2(x + area.XMax, y + area.YMin) / size);
        return new AtlasEntry(page, uv, scale, version);
    }

    private (AtlasPage, (int, int)) Place(RasterImage image)
    {
        var bitmap = image.Bitmap;
        var shares = bitmap.Width <= LargestShared && bitmap.Height <= LargestShared;
        foreach (var open in shares ? sharedPages : [])
        {
            if (open.TryAdd(bitmap) is { } corner)
                return (open, corner);
        }

        var page = shares ? new AtlasPage(SharedSide, SharedSide) : new AtlasPage(bitmap.Width, bitmap.Height);
        pages.Add(page);
        if (shares)
            sharedPages.Add(page);
        return (page, page.TryAdd(bitmap)!.Value);
    }

    private void Drop(AtlasPage page)
    {
        page.Dispose();
        pages.Remove(page);
        sharedPages.Remove(page);
        foreach (var (picture, sizes) in entries)
        {
            sizes.RemoveAll(static entry => entry.Page.IsDropped);
            if (sizes.Count == 0)
                entries.Remove(picture);
        }
    }
}
