using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Platform;
using Engine.Scene;
using Engine.Timing;
using Tools.Play;

namespace Tools.Bench;

/// <summary>Updates, sorts and batches 2,000 moving sprites, in bodies of five parts, with no window.</summary>
internal sealed class SpriteBenchmark : IBenchmark
{
    private const int Bodies = 400, Parts = 5, Frames = 1000;
    private const double BudgetMs = 3;

    public string Name => "sprites";

    public bool Run(TextWriter output)
    {
        using var stage = new Stage(new Host { Random = new Random(1) });
        new SceneObject("Camera", new Camera()).Spawn();
        for (var i = 0; i < Bodies; i++)
            Body().At(Rng.Range(-6f, 6f), Rng.Range(-3f, 3f)).Spawn();

        var times = new double[Frames];
        Measure(stage, times);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Measure(stage, times);
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;

        var quads = DrawSystem.Current.BuildFrame().Quads.Length;
        output.WriteLine($"   {quads} sprites: {times.Summary()}");
        output.WriteLine($"   {bytesPerFrame} bytes allocated a frame (budget: {BudgetMs} ms, 0 bytes)");
        return quads == Bodies * Parts && times.Median() <= BudgetMs && bytesPerFrame == 0;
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

    private static SceneObject Body() => new(
        "Body",
        Enumerable.Range(0, Parts).Select(_ => new SceneObject("Part", new SpriteRenderer(Sprite.White), new Swing()).Scaled(0.3f)));

    /// <summary>Changes its sprite's pose, colour and order every frame.</summary>
    private sealed class Swing : Component
    {
        protected override void Update()
        {
            var wave = MathF.Sin(Time.Now * 5 + InstanceId);
            Transform.LocalRotation = wave * 30;
            Transform.LocalPosition = new Vector3(0, wave * 0.1f, 0);
            var renderer = Require<SpriteRenderer>();
            renderer.Color = Color.White.WithAlpha(0.75f + wave / 4);
            renderer.SortingOrder = (int)(wave * 1000);
        }
    }
}
