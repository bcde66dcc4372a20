using Engine.Drawing;

namespace App.Effects;

/// <summary>The stock pieces from which effects are put together. Lengths are in world units.</summary>
internal static class Pieces
{
    public static Piece Picture(string art, Color? color = null) => new(new SpriteRenderer(art) { Color = color ?? Hue.White });

    /// <summary>Snaps open and fades.</summary>
    public static Piece Pop(string art, Color color, float size) => Picture(art, color).Sized(size).For(0.27f).Grow(0.45f, 1, 1.08f, 1.1f);

    public static Piece Flash(Color color, float size) =>
        Picture(Art.Glow, color).Sized(size).For(0.4f).Grow(0.6f, 1, 1.1f).Fade(1, 0.7f, 0);

    /// <summary>A ring that races outwards.</summary>
    public static Piece Wave(Color color, float radius) => Picture(Art.Ring, color).Sized(2 * radius).Grow(0.1f, 0.65f, 0.9f, 1);

    /// <summary>A turning magic circle on the ground.</summary>
    public static Piece Circle(Color color, float radius) =>
        Picture(Art.Circle, color).Sized(2 * radius).OnGround().For(0.9f).Spin(120).Grow(0.2f, 1, 1, 1, 1, 1.1f).Fade(1, 1, 1, 1, 0);

    /// <summary>A shaft of light that opens and thins away.</summary>
    public static Piece Shaft(Color color, float width, float height) =>
        Picture(Art.Column, color).Sized(width, height).For(0.7f).Widen(0.2f, 1, 0.9f, 0.8f, 0.1f);

    /// <summary>A sign that bounces into view and floats off.</summary>
    public static Piece Emblem(string art, Color? color = null, float size = 0.7f) => Bouncing(Picture(art, color).Sized(size));

    public static Piece Word(string textId, Color color, float fontSize) => Bouncing(Text(textId, color, fontSize));

    public static Piece Text(string textId, Color color, float fontSize) =>
        new(new WorldText { Color = color, FontSize = fontSize, Outline = fontSize / 9 }, new WorldCaption { TextId = textId });

    /// <summary>Particles that fly apart and slow down.</summary>
    public static Piece Burst(string art, Color color, int count, float reach, float size) => new(new ParticleEmitter(art)
    {
        Color = color,
        Burst = count,
        Spread = 360,
        Speed = (3 * reach, 6.5f * reach),
        Drag = 5,
        Lifetime = (0.3f, 0.4f + 0.12f * reach),
        Size = (0.65f * size, size),
        SizeOverLife = [1, 1, 0.3f],
        AlignToVelocity = true,
    });

    /// <summary>Particles that are thrown up and tumble down.</summary>
    public static Piece Debris(string art, Color color, int count, float speed, float size) => new(new ParticleEmitter(art)
    {
        Color = color,
        Burst = count,
        Spread = 110,
        Speed = (0.5f * speed, speed),
        Gravity = 14,
        Lifetime = (speed / 12, speed / 8),
        Size = (0.5f * size, size),
        StartRotation = (0f, 360f),
        Spin = (-400f, 400f),
    });

    /// <summary>A steady stream from a strip of ground: upwards, or along <paramref name="direction"/>.</summary>
    public static Piece Stream(string art, Color color, float rate, float width, float size, float speed = 1.6f, float direction = 90) =>
        new(new ParticleEmitter(art)
        {
            Color = color,
            Rate = rate,
            Area = new Vector2(width, 0.5f),
            Direction = direction,
            Speed = (0.6f * speed, speed),
            Lifetime = (0.55f, 0.85f),
            Size = (0.6f * size, size),
            SizeOverLife = [0.3f, 1, 0.9f, 0.5f],
            AlignToVelocity = art is Art.Streak or Art.Arrow,
        });

    /// <summary>A ball of fire, with smoke and stones.</summary>
    public static Piece[] Explosion(float radius) =>
    [
        Flash(Hue.Fire, 3.2f * radius),
        Burst(Art.Puff, Hue.Smoke, 8, 1.1f * radius, 0.9f * radius).After(0.07f),
        Burst(Art.Puff, Hue.Fire, 9, 0.95f * radius, 0.85f * radius),
        Pop(Art.Bang, Hue.Gold, 1.6f * radius),
        Burst(Art.Streak, Hue.Spark, 8, 1.5f * radius, 0.5f * radius),
        Debris(Art.Rock, Hue.Smoke, 5, 4 + 2 * radius, 0.2f * radius),
    ];

    private static Piece Bouncing(Piece piece) =>
        piece.For(0.9f).Grow(0.2f, 1.25f, 0.95f, 1, 1, 1, 1, 1).MoveY(0, 0.35f, 0.45f, 0.55f).Fade(1, 1, 1, 1, 1, 0);
}
