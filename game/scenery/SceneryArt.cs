using Engine.Drawing;

namespace App.Scenery;

/// <summary>Makes scenery out of the parts of one art file. A standing piece has its pivot at its foot.</summary>
internal sealed class SceneryArt(string path)
{
    private const float StripWidth = 16;

    public SceneObject Piece(string part, float x, float y, float scale = 1) =>
        new SceneObject(part, new SpriteRenderer(PathOf(part))).At(x, y).Scaled(scale);

    /// <summary>One copy at each x. Every other one is mirrored and a little smaller, so that they do not look stamped.</summary>
    public SceneObject Several(string part, float y, float scale, params float[] xs) => new($"{part} row", xs.Select((x, index) =>
        index % 2 == 0 ? Piece(part, x, y, scale) : Piece(part, x, y).Scaled(-0.88f * scale, 0.88f * scale)));

    /// <summary>A part that tiles sideways, repeated to at least <paramref name="reach"/> on either side.</summary>
    public SceneObject Strip(string part, float reach)
    {
        var tiles = (int)MathF.Ceiling(2 * reach / StripWidth) | 1;
        return new SceneObject($"{part} strip", Enumerable.Range(-tiles / 2, tiles).Select(tile => Piece(part, tile * StripWidth, 0)));
    }

    public string PathOf(string part) => $"{path}#{part}";
}
