using System.Numerics;
using Engine.Assets;

namespace Engine.Drawing;

/// <summary>A picture with a pivot: an art file ("Sprites/A/b"), one part of it ("Sprites/A/b#head") or a texture.</summary>
public sealed class Sprite : Picture
{
    public const float PixelsPerUnit = 100f;

    /// <summary>Shows a whole texture, pivoted at its centre.</summary>
    public Sprite(Texture texture, string name = "") : base(texture.Size, texture.Size / 2) => (Texture, Name) = (texture, name);

    private Sprite(string name, ArtFile file, string? part, ArtRegion region)
        : base(region.Box.Size, new Vector2(region.Pivot.X - region.Box.XMin, region.Box.YMax - region.Pivot.Y)) =>
        (Name, File, Part, Border) = (name, file, part, region.Border);

    /// <summary>A plain square of one world unit, to be tinted and stretched.</summary>
    public static Sprite White { get; } = new(new Texture((int)PixelsPerUnit, (int)PixelsPerUnit, Color.White), nameof(White));

    /// <summary>The last segment of its path.</summary>
    public string Name { get; }

    public Border Border { get; }

    /// <summary>In world units, around the pivot.</summary>
    public Rect Bounds => Rect.FromCorners(-Pivot / PixelsPerUnit, (Size - Pivot) / PixelsPerUnit);

    public ArtFile? File { get; }

    public string? Part { get; }

    public Texture? Texture { get; }

    public override string ToString() => Name;

    internal static void AddLoaders(ResourceLibrary library)
    {
        library.AddLoader(path => library.Content.FindFile(path, ".svg") is { } file ? ArtFile.Read(file) : null);
        library.AddLoader(path =>
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            var pieces = path.Split('#', 2);
            if (library.Find<ArtFile>(pieces[0]) is not { } file)
                return null;
            if (pieces is not [_, var part])
                return new Sprite(name, file, null, file.Whole);

            return file.Parts.TryGetValue(part, out var region) ? new Sprite(name, file, part, region) : null;
        });
    }
}
