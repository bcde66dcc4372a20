/*
 * Adds colour, greys, whitens and draws a moving shine with one fragment shader. The constructor
 * looks up the uniform locations once; Use then sets the values for the quads that follow, or
 * returns to the default shader.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Raylib_cs;

namespace Desktop.Gpu;

/// <summary>Draws every <see cref="Shading"/>. Plain quads bypass it, because in software each instruction a pixel counts.</summary>
internal sealed class MaterialShader : IDisposable
{
    /// <summary>
    /// Colours are premultiplied, so sums are clamped to alpha and white is the alpha itself. The
    /// shine is a slanted band whose centre, at width 0.2, runs from -0.2 at location 0 to 1.2 at
    /// location 1, so it is off the picture at both ends.
    /// </summary>
    private const string Source = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 result;
        uniform sampler2D texture0;
        uniform vec3 add;
        uniform vec4 effect; // grey, white, shine location, shine width
        uniform vec4 area;   // the picture's place on its page

        void main()
        {
            vec4 color = texture(texture0, fragTexCoord) * fragColor;
            color.rgb = clamp(color.rgb + add * color.a, 0.0, color.a);
            color.rgb = mix(color.rgb, vec3(dot(color.rgb, vec3(0.3, 0.59, 0.11))), effect.x);

            float across = dot((fragTexCoord - area.xy) / area.zw, vec2(0.7, -0.3)) + 0.3;
            float centre = mix(-effect.w, 1.0 + effect.w, effect.z);
            float shine = max(1.0 - abs(across - centre) / max(effect.w, 0.0001), 0.0);
            result = vec4(mix(color.rgb, vec3(color.a), max(effect.y, 0.7 * shine)), color.a);
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, Source);
    private readonly int add;
    private readonly int effect;
    private readonly int area;

    public MaterialShader() => (add, effect, area) = (Locate("add"), Locate("effect"), Locate("area"));

    /// <summary>Switches to a shading; only a shine looks at the picture's place on its page.</summary>
    public void Use(in Shading shading, Rect uv)
    {
        // Uniforms and shader apply to a whole batch, so quads already queued must be drawn before
        // either changes.
        Rlgl.DrawRenderBatchActive();
        // The uv is not read on this path, so callers may pass default.
        if (shading == default)
        {
            Raylib.EndShaderMode();
            return;
        }

        var amounts = new Vector4(Maths.Clamp01(shading.Grey), Maths.Clamp01(shading.White), shading.ShineLocation, shading.ShineWidth);
        Raylib.BeginShaderMode(shader);
        Raylib.SetShaderValue(shader, add, shading.Add, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, effect, amounts, ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, area, new Vector4(uv.X, uv.Y, uv.Width, uv.Height), ShaderUniformDataType.Vec4);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    private int Locate(string uniform) => Raylib.GetShaderLocation(shader, uniform);
}
