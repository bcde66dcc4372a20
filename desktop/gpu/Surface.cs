using System.Numerics;
using Engine;
using Engine.Drawing;
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop.Gpu;

/// <summary>The real pixels (y up) of a frame buffer on which the logical screen lies. Frame buffer 0 is the window.</summary>
internal readonly record struct Surface(uint FrameBuffer, Rect Pixels)
{
    public float Scale => Pixels.Height / Screen.Height;

    /// <summary>The largest area of the logical shape that fits, centred.</summary>
    public static Surface Letterboxed(int width, int height)
    {
        var window = new Vector2(width, height);
        var size = Vector2.Round(Screen.Area.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height));
        var corner = Vector2.Truncate((window - size) / 2);
        return new Surface(0, Rect.FromCorners(corner, corner + size));
    }

    public static Surface Of(RenderTexture2D target) => new(target.Id, new Rect(0, 0, target.Texture.Width, target.Texture.Height));

    /// <summary>Covers the current surface with a texture, replacing what is there.</summary>
    public static void Cover(Texture2D texture, Color tint)
    {
        Rlgl.DisableColorBlend();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(tint.R, tint.G, tint.B, 1);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
        {
            Rlgl.TexCoord2f(corner.X, corner.Y);
            Rlgl.Vertex2f(corner.X * Screen.Width, corner.Y * Screen.Height);
        }

        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Fills the current frame buffer, within the clip if there is one.</summary>
    public static void Clear(Color color)
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.ClearBackground(Raylib.ColorFromNormalized(new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, color.A)));
    }

    /// <summary>Makes this the target, unclipped, in logical coordinates.</summary>
    public void Bind()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(FrameBuffer);
        Rlgl.DisableScissorTest();
        Rlgl.Viewport((int)Pixels.X, (int)Pixels.Y, (int)Pixels.Width, (int)Pixels.Height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, Screen.Width, 0, Screen.Height, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    public void Clip(Rect logical)
    {
        var perPixel = Pixels.Size / Screen.Area.Size;
        var (min, max) = (Vector2.Round(Pixels.Min + logical.Min * perPixel), Vector2.Round(Pixels.Min + logical.Max * perPixel));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    /// <summary>The pixels as RGBA bytes, the top row first.</summary>
    public unsafe byte[] Read()
    {
        Bind();
        var (left, width, height, stride) = ((int)Pixels.X * 4, (int)Pixels.Width * 4, (int)Pixels.Height, (int)Pixels.XMax * 4);
        var source = Rlgl.ReadScreenPixels((int)Pixels.XMax, (int)Pixels.YMax);
        var bytes = new byte[width * height];
        for (var row = 0; row < height; row++)
            new ReadOnlySpan<byte>(source + row * stride + left, width).CopyTo(bytes.AsSpan(row * width));
        Raylib.MemFree(source);
        return bytes;
    }
}
