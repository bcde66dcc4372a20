/*
 * Writes a small palette and a drawing with three parts into a temporary folder, then checks where
 * the library places the sprites and which pixels the rasteriser gives them. The test framework
 * makes a new object for each case, so each has its own folder, which Dispose deletes. The last
 * test reads the shipped art instead.
 */
using Desktop.Raster;
using Engine.Drawing;
using SkiaSharp;

namespace Tests.Rasterising;

public sealed class RasteriserTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly ResourceLibrary library;

    public RasteriserTests()
    {
        var art = folder.CreateSubdirectory("art").FullName;
        File.WriteAllText(Path.Combine(art, "palette.svg"), """
            <svg viewBox="0 0 1 1"><defs>
              <linearGradient id="leaf"><stop stop-color="#0f0"/><stop offset="1" stop-color="#0f0"/></linearGradient>
            </defs></svg>
            """);
        // The head fills only the left half of its box, and the ghost draws nothing of its own but
        // borrows the slab from the body.
        File.WriteAllText(Path.Combine(art, "Imp.svg"), """
            <svg viewBox="-50 -100 100 100" data-pivot="0 0">
              <g id="body" data-box="-50 -100 100 100"><rect id="slab" x="-50" y="-100" width="100" height="100" fill="#f00"/></g>
              <g id="head" data-box="-20 -90 40 20" data-pivot="-10 -70">
                <rect x="-20" y="-90" width="20" height="20" fill="url(#leaf)"/>
              </g>
              <g id="ghost" data-box="0 -10 10 10" opacity=".5"><use href="#slab"/></g>
            </svg>
            """);
        library = new ResourceLibrary(new ContentFolder(folder.FullName));
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Files_and_parts_lie_around_their_pivots_with_y_up()
    {
        // A hundred drawing units make one unit here. The left edge is -50 from the pivot, giving
        // -0.5, and the bottom edge lies on it, giving 0.
        Assert.Equal(new Rect(-0.5f, 0, 1, 1), library.Find<Sprite>("sprites/imp")!.Bounds);
        // The box runs from x -20 with the pivot at -10, giving -0.1, and its bottom, -90 + 20 =
        // -70, is the pivot's own height, giving 0.
        Assert.Equal(new Rect(-0.1f, 0, 0.4f, 0.2f), library.Find<Sprite>("Sprites/Imp#head")!.Bounds);
        Assert.Null(library.Find<Sprite>("Sprites/Imp#tail"));
    }

    /// <summary>
    /// At scale 2, column 20 falls in the green half of the head and column 60 in the empty half,
    /// which would be red if the body were drawn too.
    /// </summary>
    [Theory]
    [InlineData("head", 20, 0xff00ff00)]
    [InlineData("head", 0, 0xff00ff00)]
    [InlineData("head", 60, 0x00000000)]
    [InlineData("ghost", 10, 0x80ff0000)]
    public void A_part_is_drawn_alone_into_its_margin_with_the_palette_and_what_it_borrows(string part, int x, uint argb)
    {
        using var rasteriser = new Rasteriser(folder.FullName);
        using var image = rasteriser.Rasterise(library.Find<Sprite>($"Sprites/Imp#{part}")!, scale: 2);

        var (expected, actual) = (new SKColor(argb), image.Bitmap.GetPixel(x, 10));
        // Colour must match exactly, but alpha may differ by one, since half of 255 can round
        // either way.
        Assert.Equal(expected.WithAlpha(0), actual.WithAlpha(0));
        Assert.InRange(actual.Alpha - expected.Alpha, -1, 1);
    }

    [Fact]
    public void A_decoded_image_has_its_first_row_at_the_top()
    {
        var path = Path.Combine(folder.FullName, "two.png");
        ImageFiles.SavePng([255, 0, 0, 255, 0, 0, 255, 255], 1, 2, path);

        var texture = new ImageFiles().Decode(File.ReadAllBytes(path))!;

        // Red was saved as the upper row and is read at y 1, so y counts upwards from the bottom
        // row.
        Assert.Equal((Color.Blue, Color.Red), (texture.GetPixel(0, 0), texture.GetPixel(0, 1)));
        Assert.Null(new ImageFiles().Decode([1, 2, 3]));
    }

    [Fact]
    public void Every_shipped_art_file_reads_and_defines_what_it_refers_to()
    {
        var art = Path.Combine(ContentFolder.Packaged.Root, "art");
        using var painter = new SvgPainter(Path.Combine(art, "palette.svg"));

        Assert.Empty(Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories)
            .SelectMany(path => painter.UnknownReferences(ArtFile.Read(path)).Select(id => $"{Path.GetFileName(path)} #{id}")));
    }
}
