/*
 * Draws the passes of a frame in order, taking each quad's pixels from an atlas and switching the
 * material shader where the shading changes. Everything up to the last blurred pass goes through
 * the blur buffer, which is then stretched over the target; later passes are drawn on top at full
 * resolution. Render sends a frame down the same path into a temporary target and reads it back.
 */
using System.Numerics;
using Desktop.Raster;
using Engine.Drawing;
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop.Gpu;

/// <summary>Plays a draw list on the GPU.</summary>
internal sealed class FramePainter(Rasteriser rasteriser) : IDisposable
{
    private readonly Atlas atlas = new(rasteriser);
    private readonly MaterialShader shader = new();
    private readonly BlurBuffer blur = new();

    public (int Pages, long Bytes) TexturesHeld => atlas.Held;

    public void Paint(DrawList frame, Surface target, Color background, TimeSpan rasterBudget)
    {
        atlas.BeginFrame(rasterBudget);
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        target.Bind();
        Surface.Clear(background);

        var passes = frame.Passes;
        // A blur affects all that was painted before it, so the split comes after the last one.
        // With blurs on passes 0 and 2 of five, this ends at 3: passes 0 to 2 go to the buffer, 3
        // and 4 straight to the target.
        var blurred = passes.Length;
        while (blurred > 0 && passes[blurred - 1].Blur is null)
            blurred--;

        if (blurred > 0)
            PaintBlurred(frame, passes[..blurred], target, background);
        foreach (var pass in passes[blurred..])
            Paint(frame, pass, target, target.Scale);
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Paints on a transparent texture of the logical size and reads it back.</summary>
    public unsafe Texture Render(DrawList frame)
    {
        var target = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);
        Paint(frame, Surface.Of(target), Color.Clear, TimeSpan.MaxValue);
        var image = Raylib.LoadImageFromTexture(target.Texture);
        // The rows are read bottom first, while FromPremultiplied expects the top row first.
        Raylib.ImageFlipVertical(ref image);
        // The span points into the image's own memory, so the texture must be made before
        // UnloadImage.
        var bytes = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
        var texture = ImageFiles.FromPremultiplied(bytes, image.Width, image.Height);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return texture;
    }

    public void Dispose()
    {
        atlas.Dispose();
        shader.Dispose();
        blur.Dispose();
    }

    /// <summary>The shift that puts the pen of an upright glyph, drawn at its raster's own size, on a whole row of pixels.</summary>
    private static float BaselineShift(in Quad quad, AtlasEntry entry, float scale)
    {
        var (left, right) = (quad.Vertices[0].Position, quad.Vertices[1].Position);
        // Sprites, tilted glyphs and glyphs more than 1% off their raster's scale are not moved.
        if (quad.Picture is not Glyph glyph || left.Y != right.Y || MathF.Abs(quad.Detail * scale / entry.Scale - 1) > 0.01f)
            return 0;

        // The nudge keeps the letters of one line from rounding different ways.
        var baseline = (left.Y + glyph.Pivot.Y * quad.Detail) * scale;
        // The result is in logical units: at scale 2 a baseline at 10.2 lies on pixel row 20.4,
        // rounds to 20 and gives -0.2.
        return (MathF.Round(baseline + 0.0137f) - baseline) / scale;
    }

    private static void Emit(in Quad quad, AtlasEntry entry, float lift)
    {
        Rlgl.SetTexture(entry.Page.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (ref readonly var vertex in quad.Vertices)
        {
            Vector2 uv = entry.Uv.Min + vertex.Uv * entry.Uv.Size;
            // Red is in the lowest byte of the packed colour, alpha in the highest.
            Rlgl.Color4ub((byte)vertex.Color, (byte)(vertex.Color >> 8), (byte)(vertex.Color >> 16), (byte)(vertex.Color >> 24));
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(vertex.Position.X, vertex.Position.Y + lift);
        }

        Rlgl.End();
    }

    private void PaintBlurred(DrawList frame, ReadOnlySpan<Pass> passes, Surface target, Color background)
    {
        // The buffer needs the background too, because Cover replaces the target's pixels instead
        // of blending over them.
        blur.Surface.Bind();
        Surface.Clear(background);
        foreach (var pass in passes)
        {
            // Surface is read anew for each pass because Apply swaps the targets. Pictures are
            // still looked up at the target's scale, not the buffer's.
            Paint(frame, pass, blur.Surface, target.Scale);
            if (pass.Blur is { } settings)
                blur.Apply(settings);
        }

        target.Bind();
        // The slice ends on a blurred pass, so Blur is not null here. Only this last tint is
        // applied.
        Surface.Cover(blur.Texture, passes[^1].Blur!.Tint);
    }

    private void Paint(DrawList frame, Pass pass, Surface surface, float rasterScale)
    {
        // These mirror the GPU state, so that equal neighbouring batches avoid the flush that Clip
        // and Use cause.
        var (clip, shading) = (Screen.Area, default(Shading));
        surface.Bind();
        surface.Clip(clip);
        if (pass.Clear is { } color)
            Surface.Clear(color);

        foreach (var batch in frame.Batches.Slice(pass.FirstBatch, pass.BatchCount))
        {
            if (batch.Clip != clip)
                surface.Clip(clip = batch.Clip);

            foreach (ref readonly var quad in frame.Quads.Slice(batch.Start, batch.Count))
            {
                var entry = atlas.Find(quad.Picture, quad.Detail, rasterScale);
                // A shine needs the uniforms set for each quad, as its picture may lie elsewhere
                // on the page. Other shadings are set once per run of equal batches.
                if (batch.Shading != shading || shading.ShineWidth > 0)
                    shader.Use(shading = batch.Shading, entry.Uv);
                Emit(quad, entry, BaselineShift(quad, entry, surface.Scale));
            }
        }

        // Also flushes, so the quads are on this surface before a blur reads it.
        shader.Use(default, default);
    }
}
