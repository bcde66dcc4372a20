/*
 * Builds a frame as three flat lists, in which a pass names a run of batches and a batch names a
 * run of quads. BeginPass must come first: it sets the matrix and the clip that the other calls
 * work with, and opens the pass that Append counts into. The Add methods turn shapes into quads in
 * screen pixels and end in Append, which drops the hidden ones and puts neighbours that look alike
 * into one batch. Quads keep the order in which they were added.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Engine.Drawing;

/// <summary>
/// One frame as plain data. Drawables add shapes in their own space with a matrix into the world; the list takes them through the
/// current camera to the screen, drops what is out of sight, and groups the rest.
/// </summary>
public sealed class DrawList
{
    private static readonly Rect WholePicture = new(0, 0, 1, 1);

    private readonly List<Quad> quads = [];
    private readonly List<Batch> batches = [];
    private readonly List<Pass> passes = [];
    private readonly Stack<Rect> outerClips = [];
    private Matrix3x2 worldToScreen;
    private Rect clip;

    /// <summary>
    /// Looks straight into the list's storage, so take it afresh after anything is added or
    /// cleared.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(passes);

    /// <summary>Until the matching <see cref="PopClip"/>, nothing shows outside this rectangle of the world.</summary>
    public void PushClip(Rect world)
    {
        outerClips.Push(clip);
        // Cutting with the clip in force means that a nested clip can only shrink what shows.
        clip = clip.Intersect(world.Transformed(worldToScreen));
    }

    /// <summary>
    /// Throws when no PushClip is left since the last ResetClip.
    /// </summary>
    public void PopClip() => clip = outerClips.Pop();

    /// <summary>Stretches a picture over an area.</summary>
    public void Add(Picture picture, Rect area, in Matrix3x2 toWorld, Color color, Material? material = null) =>
        Add(picture, area, WholePicture, toWorld, color, material);

    /// <summary>Stretches a piece of a picture, given in fractions from its bottom left, over an area.</summary>
    public void Add(Picture picture, Rect area, Rect source, in Matrix3x2 toWorld, Color color, Material? material = null)
    {
        var toScreen = toWorld * worldToScreen;
        // Screen pixels to a picture pixel on each axis. A whole picture 200 pixels wide over 2
        // units, at 100 screen pixels a unit, gives 100 * 2 / (1 * 200) = 1.
        var stretch = AxisScales(toScreen) * area.Size / (source.Size * picture.Size);
        AddRect(picture, area, source, toScreen, Pack(color, material), material, MathF.Max(stretch.X, stretch.Y));
    }

    /// <summary>Stretches a sprite's middle; its border stays at <paramref name="borderScale"/> units a pixel, if that fits.</summary>
    public void AddSliced(Sprite sprite, Rect area, in Matrix3x2 toWorld, Color color, Material? material = null, float borderScale = 1f)
    {
        var (left, top, right, bottom) = sprite.Border;
        // Shrinks the borders where they would overlap: 40 pixels of left and right border at 0.01
        // need 0.4 units, so an area 0.2 wide gives 0.2 / 40 = 0.005 and the middle column
        // vanishes. Epsilon keeps a sprite without borders from dividing by zero.
        var fit = Vector2.Min(new Vector2(borderScale), area.Size / Vector2.Max(new(left + right, top + bottom), new(float.Epsilon)));
        ReadOnlySpan<float> xs = [area.XMin, area.XMin + left * fit.X, area.XMax - right * fit.X, area.XMax];
        ReadOnlySpan<float> ys = [area.YMin, area.YMin + bottom * fit.Y, area.YMax - top * fit.Y, area.YMax];
        ReadOnlySpan<float> us = [0, left / sprite.Size.X, 1 - right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, bottom / sprite.Size.Y, 1 - top / sprite.Size.Y, 1];

        var toScreen = toWorld * worldToScreen;
        var packed = Pack(color, material);
        for (var cell = 0; cell < 9; cell++)
        {
            // Rows run from the bottom, so cell 5 is row 1, column 2: the right edge.
            var (y, x) = Math.DivRem(cell, 3);
            var piece = Rect.FromCorners(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1]));
            var source = Rect.FromCorners(new(us[x], vs[y]), new(us[x + 1], vs[y + 1]));
            AddRect(sprite, piece, source, toScreen, packed, material, LargerScale(toScreen) * borderScale);
        }
    }

    /// <summary>Adds three or four corners in order. <paramref name="pixelSize"/> is about the size of one picture pixel.</summary>
    public void AddPolygon(
        Picture picture, ReadOnlySpan<Corner> corners, in Matrix3x2 toWorld, Material? material = null, float pixelSize = 1f)
    {
        var toScreen = toWorld * worldToScreen;
        var quad = new Quad { Picture = picture, Detail = LargerScale(toScreen) * pixelSize };
        for (var i = 0; i < 4; i++)
        {
            // With three corners the last is used twice, which makes a triangle of the quad. An
            // empty span throws, and corners after the fourth are not read.
            var corner = corners[Math.Min(i, corners.Length - 1)];
            quad.Vertices[i] = new Vertex(Vector2.Transform(corner.Position, toScreen), corner.Uv, Pack(corner.Color, material));
        }

        Append(quad, material);
    }

    internal void Clear()
    {
        quads.Clear();
        batches.Clear();
        passes.Clear();
    }

    internal void BeginPass(in Matrix3x2 view, Color? clear = null, CameraBlur? blur = null)
    {
        passes.Add(new Pass(batches.Count, 0, clear, blur));
        worldToScreen = view;
        ResetClip();
    }

    internal void ResetClip()
    {
        outerClips.Clear();
        clip = Screen.Area;
    }

    /// <summary>
    /// The matrix rows are where the unit x and y steps land, so their lengths are the scales
    /// however the shape is turned.
    /// </summary>
    private static Vector2 AxisScales(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    private static float LargerScale(in Matrix3x2 matrix)
    {
        var scales = AxisScales(matrix);
        return MathF.Max(scales.X, scales.Y);
    }

    private static uint Pack(Color color, Material? material)
    {
        if (material is not null)
            color *= material.Color;

        // Colour is multiplied by alpha here, once. Red at alpha 0.5 packs as bytes 128, 0, 0,
        // 128, or with alpha 0 if additive.
        var alpha = Maths.Clamp01(color.A);
        return Rgba.Pack(new Color(color.R * alpha, color.G * alpha, color.B * alpha, material?.Kind == MaterialKind.Additive ? 0 : alpha));
    }

    private void AddRect(Picture picture, Rect area, Rect source, in Matrix3x2 toScreen, uint color, Material? material, float detail)
    {
        // A premultiplied colour of 0 neither covers nor adds light.
        if (color == 0 || area.IsEmpty)
            return;

        var quad = new Quad { Picture = picture, Detail = detail };
        quad.Vertices[0] = new(Vector2.Transform(area.Min, toScreen), source.Min, color);
        quad.Vertices[1] = new(Vector2.Transform(new Vector2(area.XMax, area.YMin), toScreen), new(source.XMax, source.YMin), color);
        quad.Vertices[2] = new(Vector2.Transform(area.Max, toScreen), source.Max, color);
        quad.Vertices[3] = new(Vector2.Transform(new Vector2(area.XMin, area.YMax), toScreen), new(source.XMin, source.YMax), color);
        Append(quad, material);
    }

    private void Append(in Quad quad, Material? material)
    {
        Vector2 min = quad.Vertices[0].Position, max = min;
        foreach (var vertex in quad.Vertices[1..])
            (min, max) = (Vector2.MinNative(min, vertex.Position), Vector2.MaxNative(max, vertex.Position));
        // Written as a negation so that a detail of NaN is dropped as well.
        if (clip.IsEmpty || !(quad.Detail > 0) || !clip.Overlaps(Rect.FromCorners(min, max)))
            return;

        var shading = material?.Shading ?? default;
        ref var pass = ref CollectionsMarshal.AsSpan(passes)[^1];
        // The count is tested first so that a new pass never extends the last pass's batch, and so
        // that an empty list is not indexed. Pictures are not compared: quads of different
        // pictures may share a batch.
        if (pass.BatchCount == 0 || Batches[^1].Shading != shading || Batches[^1].Clip != clip)
        {
            batches.Add(new Batch(quads.Count, 0, shading, clip));
            pass.BatchCount++;
        }

        CollectionsMarshal.AsSpan(batches)[^1].Count++;
        quads.Add(quad);
    }
}
