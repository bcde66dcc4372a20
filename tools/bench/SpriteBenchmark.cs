/*
 * Times the stage step and the building of the draw list for 400 bodies of five parts, and counts
 * the bytes these allocate. Run spawns the bodies on a seeded stage and calls Measure twice with
 * the same array, and only the second pass is judged. Body and WalkClip must agree on the names of
 * the parts, which both number from Part0.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Platform;
using Engine.Scene;
using Engine.Timing;
using Tools.Play;

namespace Tools.Bench;

/// <summary>
/// Updates, sorts and batches 2,000 sprites with no window: bodies of five parts, each body walking through a looping clip while
/// its parts change their drawing order every frame.
/// </summary>
internal sealed class SpriteBenchmark : IBenchmark
{
    private const int Bodies = 400, Parts = 5, Frames = 1000;
    private const double BudgetMs = 3;

    public string Name => "sprites";

    public bool Run(TextWriter output)
    {
        using var stage = new Stage(new Host { Random = new Random(1) });
        new SceneObject("Camera", new Camera()).Spawn();
        var bodies = Enumerable.Range(0, Bodies).Select(_ => Body().At(Rng.Range(-6f, 6f), Rng.Range(-3f, 3f)).Spawn()).ToList();

        var times = new double[Frames];
        // This pass only warms up. The second overwrites its times, and the allocation counter is
        // read after it, so one-time costs such as JIT compilation stay out of the figures.
        Measure(stage, times);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Measure(stage, times);
        // Whole-number division drops the remainder: 999 bytes over the 1,000 frames come out as
        // 0, while 24 bytes in each frame come out as 24.
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        var quads = DrawSystem.Current.BuildFrame().Quads.Length;
        var walking = bodies.Count(body => body.Get<ClipPlayer>()?.IsPlaying == true);
        output.WriteLine($"   {quads} sprites in {walking} walking bodies: {times.Summary()}");
        output.WriteLine($"   {bytesPerFrame} bytes allocated a frame (budget: {BudgetMs} ms, 0 bytes)");
        // The two counts guard the timing: without 400 * 5 = 2,000 quads and 400 playing bodies, a
        // scene that did less work could pass for a fast one.
        return quads == Bodies * Parts && walking == Bodies && times.Median() <= BudgetMs && bytesPerFrame == 0;
    }

    private static void Measure(Stage stage, double[] times)
    {
        for (var frame = 0; frame < times.Length; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            stage.Step();
            DrawSystem.Current.BuildFrame();
            times[frame] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
    }

    private static readonly Clip Walk = WalkClip();

    private static Clip WalkClip()
    {
        var clip = new Clip("Walk", 0.8f, loop: true);
        for (var part = 0; part < Parts; part++)
        {
            var name = $"Part{part}";
            var sway = 10f + part * 6;
            // Each track ends on the value it began with, so the loop has no jump at 0.8 s. The
            // sway grows from 10 for part 0 to 34 for part 4.
            clip.Rotate(name, (0, -sway), (0.4f, sway), (0.8f, -sway))
                .MoveY(name, (0, 0), (0.2f, 0.1f), (0.4f, 0), (0.6f, 0.1f), (0.8f, 0))
                .Fade(name, (0, 1), (0.4f, 0.6f), (0.8f, 1));
        }

        return clip;
    }

    private static SceneObject Body()
    {
        var parts = Enumerable.Range(0, Parts)
            .Select(part => new SceneObject($"Part{part}", new SpriteRenderer(Sprite.White), new Reorder()).Scaled(0.3f));
        var walker = new ClipPlayer(Walk) { PlayOnEnable = true, Speed = Rng.Range(0.5f, 1.5f) };
        return new SceneObject("Body", [walker, .. parts]);
    }

    /// <summary>Moves its sprite up and down the drawing order every frame, so that the sort has real work.</summary>
    private sealed class Reorder : Component
    {
        /// <summary>
        /// The order swings between -1000 and 1000. Adding the instance id shifts the phase, so the
        /// parts don't rise and fall together and their order keeps changing.
        /// </summary>
        protected override void Update() =>
            Require<SpriteRenderer>().SortingOrder = (int)(MathF.Sin(Time.Now * 5 + InstanceId) * 1000);
    }
}
