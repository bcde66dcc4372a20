/*
 * Lays pictures out in rows and paints them, with their labels, into one PNG. Save has Arrange
 * give each picture a cell, sizes the bitmap to the outermost cells, then paints each picture at
 * the bottom centre of its cell with the label below. Layout and painting both take a picture's
 * size from SizeOf, so a change there keeps them in step.
 */
using Desktop.Raster;
using Engine.Drawing;
using SkiaSharp;

namespace Tools.Sheet;

/// <summary>An art file, or one part of it.</summary>
internal sealed record Picture(ArtFile File, string? Part)
{
    public ArtRegion Region => SvgPainter.RegionOf(File, Part);

    public string Label => Part is null ? Path.GetFileNameWithoutExtension(File.Path) : $"#{Part}";
}

/// <summary>Sets pictures in rows, each standing on its label.</summary>
internal sealed class ContactSheet(SvgPainter painter)
{
    private const int Gap = 10;
    private const int LabelHeight = 20;

    public required int Cell { get; init; }

    public required float? Scale { get; init; }

    public required int Width { get; init; }

    public required SKColor Background { get; init; }

    public required bool ShowGuides { get; init; }

    public void Save(IReadOnlyList<Picture> pictures, string path)
    {
        using var font = Typefaces.Font("SemiBold", 13);
        // Picks the ink by the sum of the background's channels, which runs from 0 to 765. For
        // #9db8c9 it is 157 + 184 + 201 = 542, so the ink is black.
        using var ink = new SKPaint { Color = Background.Red + Background.Green + Background.Blue > 330 ? SKColors.Black : SKColors.White };
        var placed = Arrange(pictures, font);
        // With no pictures the maximum falls back to 0 instead of throwing, and the sheet comes
        // out as an empty 10 by 30 bitmap.
        var right = placed.Select(p => p.Cell.Right).DefaultIfEmpty().Max() + Gap;
        var bottom = placed.Select(p => p.Cell.Bottom).DefaultIfEmpty().Max() + LabelHeight + Gap;

        using var bitmap = new SKBitmap((int)right, (int)bottom);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Background);
        foreach (var (picture, cell) in placed)
        {
            var size = SizeOf(picture);
            var target = SKRect.Create(new SKPoint(MathF.Round(cell.MidX - size.Width / 2), cell.Bottom - size.Height), size);
            painter.Paint(canvas, picture.File, picture.Part, target);
            canvas.DrawText(picture.Label, cell.MidX, cell.Bottom + font.Size + 2, SKTextAlign.Center, font, ink);
            if (ShowGuides)
                DrawGuides(canvas, picture.Region, target);
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void DrawGuides(SKCanvas canvas, ArtRegion region, SKRect target)
    {
        using var pen = new SKPaint { Color = SKColors.Magenta, IsStroke = true, IsAntialias = true };
        // The pivot as a fraction of the box, so that it holds at any scale. A box starting at
        // (-10, 0), 40 by 20, with its pivot at (10, 20) gives (0.5, 1), the middle of the bottom
        // edge.
        var pivot = (region.Pivot - region.Box.Min) / region.Box.Size;
        canvas.DrawRect(target, pen);
        canvas.DrawCircle(target.Left + pivot.X * target.Width, target.Top + pivot.Y * target.Height, 3, pen);
    }

    private SKSize SizeOf(Picture picture)
    {
        var box = picture.Region.Box;
        // Without a fixed scale the longer side fills the cell: a 50 by 100 box in a cell of 200
        // is drawn at 100 by 200.
        var scale = Scale ?? Cell / MathF.Max(box.Width, box.Height);
        return new SKSize(box.Width * scale, box.Height * scale);
    }

    private List<(Picture Picture, SKRect Cell)> Arrange(IReadOnlyList<Picture> pictures, SKFont font)
    {
        // A cell is never narrower than its label, so neighbouring labels can't overlap.
        float WidthOf(Picture picture) => MathF.Max(Scale is null ? Cell : SizeOf(picture).Width, font.MeasureText(picture.Label));

        var placed = new List<(Picture, SKRect)>();
        var top = (float)Gap;
        while (placed.Count < pictures.Count)
        {
            var used = 0f;
            // Takes pictures until the next would pass the width. With cells of 200 and a width of
            // 1600, seven use 1470 and an eighth would make 1680, so seven fit. The first is taken
            // however wide it is, or the outer loop would never end. The predicate adds to the
            // running sum, so the query must be run just once, which ToList sees to.
            var row = pictures.Skip(placed.Count).TakeWhile((picture, i) => (used += WidthOf(picture) + Gap) <= Width || i == 0).ToList();
            var height = MathF.Ceiling(row.Max(picture => SizeOf(picture).Height));
            var left = (float)Gap;
            foreach (var picture in row)
            {
                placed.Add((picture, SKRect.Create(left, top, WidthOf(picture), height)));
                left += WidthOf(picture) + Gap;
            }

            top += height + LabelHeight + Gap;
        }

        return placed;
    }
}
