using System.Collections.Concurrent;
using SkiaSharp;

namespace Desktop.Raster;

/// <summary>The fonts packed into this assembly, by weight name.</summary>
public static class Typefaces
{
    private static readonly ConcurrentDictionary<string, SKTypeface> Loaded = new();

    /// <summary>An unhinted font, so that text has the same proportions at every size.</summary>
    public static SKFont Font(string name, float size) =>
        new(Loaded.GetOrAdd(name, Load), size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static SKTypeface Load(string name)
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream($"{name}.ttf")
            ?? throw new FileNotFoundException($"There is no font '{name}'.");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
