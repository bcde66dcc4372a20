using App.Ui;
using App.Vis;
using Engine.Animation;
using Engine.Drawing;

namespace App.Scenery;

/// <summary>What keeps a landscape alive: clouds, birds, smoke, things in the air, and the small motions of its pieces.</summary>
internal static class Ambience
{
    public static readonly SceneryArt Air = new(Paths.EnvVisualDir + "Air");

    private const float SpeedChangeSeconds = 3, SpeedVariation = 0.2f;

    private static readonly Clip Flap = new Clip("Flap", 0.7f, loop: true).ScaleY("", (0, 1), (0.35f, -0.5f), (0.7f, 1));
    private static readonly Clip Flicker = new Clip("Flicker", 0.5f, loop: true)
        .ScaleY("", (0, 1), (0.15f, 1.18f), (0.32f, 0.9f), (0.5f, 1)).Rotate("", (0, -4), (0.25f, 4), (0.5f, -4));

    public static SceneObject Drifting(this SceneObject self, float speed) => self.With(new Drift { Speed = speed });

    /// <summary>
    /// Loops a clip from a random point of it, at a speed that wanders around <paramref name="speed"/>, so that copies of one
    /// piece never move in step.
    /// </summary>
    public static SceneObject Looping(this SceneObject self, Clip clip, float speed = 1) => self.With(
        new StateAnimator(new StateMachine().State(clip.Name, clip)),
        new AnimationRandomizer { Interval = SpeedChangeSeconds, Variation = SpeedVariation * speed, SpeedUp = speed });

    public static SceneObject Flickering(this SceneObject self) => self.Looping(Flicker);

    public static SceneObject Swaying(this SceneObject self, float degrees, float seconds) =>
        self.Looping(new Clip("Sway", seconds, loop: true).Rotate("", (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

    /// <summary>Turns for ever: clockwise for a positive time, as <see cref="App.Ui.Motion.Spinning"/> does, and back for a negative one.</summary>
    public static SceneObject Turning(this SceneObject self, float secondsPerTurn) =>
        self.Looping(new Clip("Turn", MathF.Abs(secondsPerTurn), loop: true).Spin("", -360 * MathF.Sign(secondsPerTurn)));

    /// <summary>Sways each piece of a row to a beat of its own.</summary>
    public static SceneObject InTheWind(this SceneObject row, float degrees = 1.5f)
    {
        foreach (var (index, piece) in row.Children.Index())
            piece.Swaying(degrees, 3.4f + index % 3 * 0.7f);
        return row;
    }

    public static SceneObject Clouds(SceneryArt art, float y) => new("Clouds",
        art.Piece("cloud", -11, y + 0.3f, 0.8f).Drifting(0.11f),
        art.Piece("cloud", -5.4f, y + 0.6f, 0.9f).Drifting(0.12f),
        art.Piece("cloud", -1.4f, y - 0.3f, 0.5f).Drifting(0.06f),
        art.Piece("cloud", 2, y + 1.1f, 0.7f).Drifting(0.1f),
        art.Piece("cloud", 6.6f, y - 0.1f, 0.62f).Drifting(0.08f),
        art.Piece("cloud", 11, y + 2, 1).Drifting(0.13f));

    public static SceneObject Flock(float x, float y, Color color) =>
        new SceneObject("Flock", Bird(0, 0, 0.7f, color), Bird(-0.55f, 0.25f, 0.55f, color), Bird(-0.9f, -0.15f, 0.5f, color))
            .At(x, y).Drifting(0.55f);

    public static SceneObject Smoke(float x, float y, Color color) => new SceneObject("Smoke", new ParticleEmitter(Air.PathOf("puff"))
    {
        Prewarm = true,
        Rate = 1.6f,
        Lifetime = 3f,
        Direction = 78,
        Spread = 14,
        Speed = 0.4f,
        Size = (0.45f, 0.6f),
        SizeOverLife = [0.35f, 0.9f, 1.3f],
        Spin = (-25f, 25f),
        Color = color,
    }).At(x, y);

    /// <summary>Specks that appear anywhere in a band of air, travel a while and fade: snow, embers, fireflies, leaves.</summary>
    public static SceneObject Specks(string part, float y, float height, Action<ParticleEmitter> describe)
    {
        var specks = new ParticleEmitter(Air.PathOf(part))
        {
            Prewarm = true,
            Area = new Vector2(36, height),
            Lifetime = (3f, 5f),
            ColorOverLife = [Color.White.WithAlpha(0), Color.White, Color.White, Color.White, Color.White.WithAlpha(0)],
        };
        describe(specks);
        return new SceneObject("Specks", specks).At(0, y);
    }

    /// <summary>Slow, wandering lights near the ground.</summary>
    public static SceneObject Fireflies(Color color) => Specks("mote", 0, 5, lights =>
        (lights.Rate, lights.Spread, lights.Speed, lights.Size, lights.Color) = (12, 360, (0.1f, 0.35f), (0.16f, 0.3f), color));

    /// <summary>Leaves and petals on the breeze.</summary>
    public static SceneObject Petals() => Specks("leaf", 1, 8, petals =>
    {
        (petals.Rate, petals.Direction, petals.Spread, petals.Speed) = (5, -20, 25, (0.6f, 1.1f));
        (petals.Size, petals.Spin) = ((0.12f, 0.2f), (-160f, 160f));
        petals.StartColors = [Color.Hex(0xffd9e8), Color.Hex(0xb9e86a), Color.White];
    });

    private static SceneObject Bird(float x, float y, float scale, Color color) => Air.Piece("bird", x, y, scale)
        .Set<SpriteRenderer>(bird => bird.Color = color).Looping(Flap, 0.6f / scale);
}
