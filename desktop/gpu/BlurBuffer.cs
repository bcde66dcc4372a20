/*
 * Holds two half-size render targets and blurs by drawing one into the other through a four-sample
 * shader. Callers paint on Surface, call Apply, then read Texture; both properties follow
 * whichever target is in front, so they must be read again after Apply.
 */
using System.Numerics;
using Engine.Drawing;
using Raylib_cs;
using Color = Engine.Color;

namespace Desktop.Gpu;

/// <summary>A small surface for whatever is going to be blurred. Drawing it small saves more time than the blur costs.</summary>
internal sealed class BlurBuffer : IDisposable
{
    private const int Width = Screen.Width / 2, Height = Screen.Height / 2;

    private const string Source = """
        #version 330
        in vec2 fragTexCoord;
        out vec4 result;
        uniform sampler2D texture0;
        uniform vec2 reach;

        void main()
        {
            vec2 mirrored = vec2(reach.x, -reach.y);
            result = 0.25 * (texture(texture0, fragTexCoord + reach) + texture(texture0, fragTexCoord - reach)
                + texture(texture0, fragTexCoord + mirrored) + texture(texture0, fragTexCoord - mirrored));
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, Source);
    private RenderTexture2D front = NewTarget();
    private RenderTexture2D back = NewTarget();

    public Surface Surface => Surface.Of(front);

    public Texture2D Texture => front.Texture;

    /// <summary>Each iteration averages four diagonal neighbours, a little farther out than the one before.</summary>
    public void Apply(CameraBlur blur)
    {
        var location = Raylib.GetShaderLocation(shader, "reach");
        Raylib.BeginShaderMode(shader);
        for (var i = 0; i < blur.Iterations; i++)
        {
            Surface.Of(back).Bind();
            // Dividing by the buffer size turns pixels into texture coordinates. With Size 1 the
            // offsets are 0.5, 1.5 and 2.5 pixels; a half pixel lands between texels, where the
            // bilinear filter averages four of them in one sample.
            var reach = new Vector2(0.5f + blur.Size * i) / new Vector2(Width, Height);
            Raylib.SetShaderValue(shader, location, reach, ShaderUniformDataType.Vec2);
            // Cover flushes the batch, so this draw uses the current reach and is finished before
            // the swap makes its result the next source.
            Surface.Cover(front.Texture, Color.White);
            (front, back) = (back, front);
        }

        Raylib.EndShaderMode();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
        Raylib.UnloadRenderTexture(front);
        Raylib.UnloadRenderTexture(back);
    }

    private static RenderTexture2D NewTarget()
    {
        var target = Raylib.LoadRenderTexture(Width, Height);
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }
}
