/*
 * Makes map props by name: a root at the foot, an "Art" child with the picture, and extras for
 * certain names. Build calls itself for moving parts such as sails or the beam, and adds smoke
 * emitters or looping clips to others. Sorting orders of the extras are relative to the prop's
 * own, which puts them before or behind it.
 */
using App.Ui;
using Engine.Animation;
using Engine.Drawing;

namespace App.WorldMap;

/// <summary>Builds the things that stand on the map, and gives some of them life.</summary>
internal static class MapProps
{
    /// <summary>The object's origin is the prop's foot; the picture itself is its child "Art".</summary>
    public static SceneObject Build(string name, int order)
    {
        var prop = new SceneObject(name, new SceneObject("Art", new SpriteRenderer(PathOf(name), order)));
        // Names without a case stay still pictures, which is also how the nested sails, beam and
        // wheel end the recursion. Plus one draws a part over the prop; minus one puts the
        // volcano's smoke and the fair wheel behind it.
        return name switch
        {
            "windmill" => prop.With(Build("sails", order + 1).At(0, 1.16f).Spinning(10)),
            "foundry" => prop.With(Chimney(order, -0.62f, 2f), Chimney(order, -0.28f, 1.72f)),
            "cottage" => prop.With(Chimney(order, 0.28f, 0.98f)),
            "volcano" => prop.With(new SceneObject("Smoke", Smoke(order - 1, size: 0.6f)).At(0, 1.6f)),
            "lighthouse" => prop.With(Build("beam", order + 1).At(0, 1.78f).Playing(Sweep)),
            "fairground" => prop.With(Build("fair_wheel", order - 1).At(0, 1.05f).Spinning(30)),
            "cog" => prop.Spinning(12),
            "boat" or "ghost_ship" or "tentacle" or "wisp" => prop.Playing(Rocking),
            "cloud" => prop.Playing(Drifting),
            _ => prop,
        };
    }

    public static string PathOf(string name) => "Sprites/Map/Props/" + name;

    /// <summary>
    /// Prewarm follows playing, so smoke that is on from the start does not begin as an empty
    /// column.
    /// </summary>
    public static ParticleEmitter Smoke(int order, float size, bool playing = true) => new(Skin.Disc)
    {
        PlayOnEnable = playing,
        Prewarm = playing,
        SortingOrder = order,
        Color = Color.White.WithAlpha(0.55f),
        Rate = 2.2f,
        Direction = 80,
        Spread = 18,
        Speed = (0.22f, 0.32f),
        Lifetime = 2.4f,
        Size = size,
        SizeOverLife = [0.4f, 1, 1.6f],
    };

    /// <summary>
    /// The width shrinks through zero to a mirrored beam at 4 and returns by 8, which reads as
    /// turning. First and last keys are equal, here and in the other clips, so the loop does not
    /// jump.
    /// </summary>
    private static Clip Sweep { get; } = new Clip(nameof(Sweep), 8, loop: true).ScaleX("", (0, 1), (4, -1), (8, 1));

    private static Clip Drifting { get; } = new Clip(nameof(Drifting), 40, loop: true).MoveX("", (0, 0), (20, 0.9f), (40, 0));

    /// <summary>
    /// One tilt to the other side and back takes the full 4, while the bob peaks twice, at 1 and 3.
    /// </summary>
    private static Clip Rocking { get; } = new Clip(nameof(Rocking), 4, loop: true)
        .Rotate("", (0, -2), (2, 2), (4, -2))
        .MoveY("", (0, 0), (1, 0.03f), (2, 0), (3, 0.03f), (4, 0));

    private static SceneObject Chimney(int order, float x, float y) => new SceneObject("Smoke", Smoke(order + 1, size: 0.2f)).At(x, y);
}
