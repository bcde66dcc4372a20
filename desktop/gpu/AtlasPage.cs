/*
 * Packs bitmaps into one RGBA texture, left to right on horizontal shelves. TryAdd takes the first
 * shelf that fits or opens a new one after the last, then uploads the pixels there. Dispose marks
 * the page as dropped and unloads the texture.
 */
using Raylib_cs;
using SkiaSharp;

namespace Desktop.Gpu;

/// <summary>One texture, filled shelf by shelf. Nothing leaves it; the whole page is dropped instead.</summary>
internal sealed unsafe class AtlasPage : IDisposable
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedHeight;

    public AtlasPage(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var id = Rlgl.LoadTexture(null, width, height, format, 1);
        Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; }

    public long Bytes => 4L * Texture.Width * Texture.Height;

    public int LastUsedFrame { get; set; }

    public bool IsDropped { get; private set; }

    /// <summary>Copies the pixels in and returns their top left corner, or null when there is no room.</summary>
    public (int X, int Y)? TryAdd(SKBitmap bitmap)
    {
        // Rounding up to a multiple of 8 lets bitmaps of similar height share a shelf: 17 becomes
        // 24.
        var height = Math.Min((bitmap.Height + ShelfStep - 1) / ShelfStep * ShelfStep, Texture.Height);
        // A shelf may be at most 1.4 times the rounded height, which limits wasted rows: 24
        // accepts a shelf of 24 or 32, but not 40.
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.4f && shelf.Used + bitmap.Width <= Texture.Width);
        if (index < 0)
        {
            // Checked before the list changes, so a null result leaves the page as it was.
            if (usedHeight + height > Texture.Height)
                return null;

            index = shelves.Count;
            shelves.Add((usedHeight, height, 0));
            usedHeight += height;
        }

        var (top, shelfHeight, left) = shelves[index];
        shelves[index] = (top, shelfHeight, left + bitmap.Width);
        Raylib.UpdateTextureRec(Texture, new Rectangle(left, top, bitmap.Width, bitmap.Height), (void*)bitmap.GetPixels());
        return (left, top);
    }

    public void Dispose()
    {
        IsDropped = true;
        Raylib.UnloadTexture(Texture);
    }
}
