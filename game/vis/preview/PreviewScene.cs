/*
 * Registers the flight path template and a scene that holds a battlefield switcher, a preview
 * session and a benchmark. The scene's objects are built inside a factory, so the unit prototypes
 * are looked up when that runs, not during Register.
 */
using Lib.Vis;

namespace App.Vis;

/// <summary>The developers' scene for looking at battlefields and measuring them.</summary>
internal sealed class PreviewScene : ICatalogSection
{
    private static readonly string[] Fields = ["Env_01_a", "Env_01_b", "Env_02_a", "Env_02_b", "Env_03_a", "Env_03_b"];
    private static readonly string[] Units = ["Peasant1", "Archer1", "Goblin1"];

    public void Register(Catalog catalog)
    {
        catalog.Add(EnvFlyThrough.TemplatePath, FlyThrough);
        catalog.AddScene(BattlePreviewSession.SceneName, () =>
        [
            new(nameof(BattleEnvSwitcher), new BattleEnvSwitcher { EnvList = [.. Fields] }),
            new(nameof(BattlePreviewSession), new BattlePreviewSession()),
            new(nameof(Benchmark), new Benchmark
            {
                UnitCount = 20,
                UnitList = [.. Units.Select(id => Resources.Require<Prototype>(Paths.UnitPrototypeDir + id))],
            }),
        ]);
    }

    /// <summary>
    /// The path starts and ends at x = 0 after visiting -2.5 and 2.5. The zoom goes from 6 to 4.46
    /// in the first quarter, holds until 0.75 and returns to 6.
    /// </summary>
    private static SceneObject FlyThrough() => new("BenchmarkCurve",
        new EnvFlyThrough(),
        new Spline { Points = [.. new[] { 0, 0, -2.5f, 0, 2.5f, 0, 0 }.Select(x => new Vector3(x, 0, 0))] },
        new AnimCurve { Curve = Curve.Eased((0, 6), (0.25f, 4.46f), (0.75f, 4.46f), (1, 6)) });
}
