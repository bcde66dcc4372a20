/*
 * Assembles a celebration board in code and registers its parts with the controller that will run
 * the show. Build creates the controller first, then adds each bulb and cannon to its lists while
 * placing them. The effects find clips and children by name or type, so the names used here must
 * match those that Bulb and Confetti play.
 */
using App.Ui;
using Engine.Animation;
using Engine.Audio;
using Engine.Drawing;

namespace App.Screens.Battle;

/// <summary>Builds the bulbs and cannons that go around a framed panel.</summary>
public static class CelebrationBoard
{
    /// <summary>
    /// Pitch is the spacing aimed at; the true one is fitted to each side.
    /// </summary>
    private const float Pitch = 76, FrameMiddle = 12, BulbSize = 26;

    private static readonly Clip[] BulbClips = [Shine(Bulb.OnClip, 0, 1), Shine(Bulb.OffClip, 1, 0)];

    /// <summary>
    /// Moves the child named ImgCone, which Cannon must therefore contain.
    /// </summary>
    private static readonly Clip Recoil = new Clip(Confetti.FireClip, 0.3f)
        .ScaleY("ImgCone", (0, 1), (0.06f, 0.7f), (0.16f, 1.15f), (0.3f, 1));

    /// <summary>A board to lay over a panel of the same size. Nothing happens until its controller's <c>Play</c>.</summary>
    public static SceneObject Build<T>(float width, float height) where T : EffectSequenceController, new()
    {
        var board = Kit.Box("CelebrationBoard", width, height, new T().Ref(out var lights));
        // Bulbs are added in the order of Around, on which effects that go by index depend.
        foreach (var place in Around(new Vector2(width, height) / 2 - new Vector2(FrameMiddle)))
            board.With(Light().At(place.X, place.Y).Set<Bulb>(lights.Bulbs.Add));
        foreach (var side in new[] { -1, 1 })
            board.With(Cannon().At(side * (width / 2 + 66), 30 - height / 2).Rotated(side * 8).Set<Confetti>(lights.Confetties.Add));
        return board;
    }

    /// <summary>Evenly spaced points, clockwise from the upper left corner.</summary>
    private static IEnumerable<Vector2> Around(Vector2 half)
    {
        // Each corner is paired with the next, and the last with the first. A side leaves out its
        // end point, since the next side starts there. A panel 784 wide has a top side of 784 - 2
        // × 12 = 760, hence 10 bulbs 76 apart; a side of 200 gets 3, about 67 apart. A side of 38
        // or less gets none.
        Vector2[] corners = [new(-half.X, half.Y), half, new(half.X, -half.Y), -half];
        return
            from side in corners.Zip(corners.Skip(1).Append(corners[0]))
            let count = (int)MathF.Round(Vector2.Distance(side.First, side.Second) / Pitch)
            from index in Enumerable.Range(0, count)
            select Vector2.Lerp(side.First, side.Second, (float)index / count);
    }

    /// <summary>
    /// The fade must fit into the wait between two flashes, of which the shortest in use is 0.07
    /// seconds.
    /// </summary>
    private static Clip Shine(string name, float from, float to) => new Clip(name, 0.06f)
        .Drive<Bulb>("", Curve.Linear((0, from), (0.06f, to)), (bulb, shine) => bulb.SetShine(shine));

    /// <summary>
    /// Arguments are evaluated in order, so the bulb exists before the pictures are linked into its
    /// fields. The glow is a child of OKBulb and vanishes with it when the bulb breaks.
    /// </summary>
    private static SceneObject Light() => Kit.Box("Bulb", BulbSize, BulbSize,
        new Bulb().Ref(out var bulb),
        new ClipPlayer(BulbClips),
        Kit.Picture("OKBulb", BattleArt.Folder + "bulb", BulbSize, BulbSize)
            .With(Kit.Picture("bulb_glow", BattleArt.Folder + "bulb_glow", BulbSize * 2.4f, BulbSize * 2.4f).Link(out bulb.Glow))
            .Ref(out bulb.OkBulb),
        Kit.Picture("BrokenBulb", BattleArt.Folder + "bulb_broken", BulbSize, BulbSize).Ref(out bulb.BrokenBulb),
        Burst(new(Skin.Sparkle) { Burst = 10, Spread = 360, Speed = (60f, 200f), Size = (8f, 18f), Lifetime = 0.6f, Color = Theme.Gold }));

    private static SceneObject Cannon() => Kit.Box("Cannon", 80, 110,
        new Confetti { Sfx = Resources.Load<AudioClip>("Sounds/ui/EvolvePoof") },
        new ClipPlayer(Recoil),
        Kit.Picture("ImgCone", BattleArt.Folder + "cannon", 80, 110),
        Burst(new()
        {
            Burst = 50,
            Spread = 40,
            Speed = (450f, 1200f),
            Drag = 1.6f,
            Size = (7f, 14f),
            Spin = (-500f, 500f),
            Lifetime = (1.6f, 2.4f),
            StartColors = [Theme.Gold, Theme.Good, Theme.Bad, Color.Hex(0x5ab8ff), Color.White],
        }).At(0, 50));

    /// <summary>
    /// Overwrites these three settings of the emitter passed in, so that it waits for Play and
    /// bursts once.
    /// </summary>
    private static SceneObject Burst(ParticleEmitter emitter)
    {
        (emitter.PlayOnEnable, emitter.Loop, emitter.Gravity) = (false, false, 420);
        return Kit.Box("Particles", 0, 0, emitter, new OverCanvas());
    }
}
