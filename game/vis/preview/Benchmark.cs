/*
 * Flies a camera rig over a battlefield crowded with units while a frame counter runs, then turns
 * the figures into a report. The overlay buttons start either a single run on the present
 * battlefield or a routine that reloads the scene for each battlefield in turn. Both use
 * RunBattleEnvBenchmarkInternal, which returns at once and hands over its result through a
 * callback when the flight ends. The component outlives scene reloads, so that the routine and its
 * results survive them.
 */
using App.Battle;
using Engine.Drawing;
using Lib.Net;

namespace App.Vis;

/// <summary>For developers: measures the frame rate over the preview's battlefields, and logs and mails the report.</summary>
public sealed class Benchmark : Component
{
    private const int UncappedFrameRate = 300;
    private const float FlightSeconds = 20, ReloadSeconds = 4;

    public int UnitCount;

    /// <summary>Placed in turn.</summary>
    public List<Prototype> UnitList = [];

    /// <summary>The report that was given last.</summary>
    public BenchmarkResult? LastResult { get; private set; }

    /// <summary>
    /// Looked up anew each time, because a reload replaces the battlefield.
    /// </summary>
    private static BattleEnv Env => Stage.Current.Find<BattleEnv>() ?? throw new InvalidOperationException("No battlefield is shown.");

    public void RunBattleEnvBenchmark()
    {
        var (result, env) = (new BenchmarkResult(), Env);
        RunBattleEnvBenchmarkInternal(env, measured =>
        {
            result.EnvResults.Add(measured);
            Report(result);
        });
    }

    public IEnumerator<Wait> RunBattleEnvBenchmarkRoutine(List<string> envList)
    {
        var result = new BenchmarkResult();
        foreach (var (index, name) in envList.Index())
        {
            BattleEnvSwitcher.ReloadEnv(name);
            // The preview begins to load only half a second after its scene starts, and it must be
            // up when this wait ends: Env and AddUnit throw otherwise.
            yield return Wait.Seconds(ReloadSeconds);

            RunBattleEnvBenchmarkInternal(Env, result.EnvResults.Add);
            // Holds the next reload back until this flight has reported: at index 0 it waits for
            // one result, at index 1 for two.
            yield return Wait.Until(() => result.EnvResults.Count > index);
        }

        Report(result);
    }

    protected override void OnCreate()
    {
        // A reloaded scene may bring its own copy. The newcomer removes itself at once, so the
        // kept one goes on and the buttons are not painted twice.
        if (Stage.Current.FindAll<Benchmark>().Exists(other => other != this))
        {
            Owner.DestroyNow();
            return;
        }

        Owner.KeepAcrossScenes = true;
        Overlay.Add(this, Paint);
    }

    protected override void OnSceneLoaded(string scene)
    {
        if (scene != BattlePreviewSession.SceneName)
            Owner.Destroy();
    }

    private void RunBattleEnvBenchmarkInternal(BattleEnv env, Action<BenchmarkResult.EnvResult> onFinish)
    {
        var stage = Stage.Current;
        // Kept so that the callback can restore it after the flight.
        var usualRate = stage.TargetFrameRate;
        stage.TargetFrameRate = UncappedFrameRate;
        var flight = Resources.Require<Template>(EnvFlyThrough.TemplatePath).Instantiate().Require<EnvFlyThrough>();
        var measure = SceneObject.Create("FpsMeasure").Add<FrameMeasure>();
        var session = stage.Find<BattlePreviewSession>()!;
        // Goes round the list: five units from a list of three use entries 0, 1, 2, 0 and 1. The
        // list may be empty only if UnitCount is 0.
        for (var i = 0; i < UnitCount; i++)
            session.AddUnit(UnitList[i % UnitList.Count], stars: 1, CombatSide.Player);

        env.RunBenchmark(flight, FlightSeconds, () =>
        {
            flight.Owner.Destroy();
            measure.Owner.Destroy();
            stage.TargetFrameRate = usualRate;
            onFinish(new(env.Name, measure.AvgFps(), UnitCount, measure.Fps));
        });
    }

    /// <summary>Logs the report, so that it is kept where no mail account is set, and mails it.</summary>
    private void Report(BenchmarkResult result)
    {
        LastResult = result;
        var text = result.Convert();
        EngineLog.Info($"Benchmark report\n{text}");
        Mail.Send(text);
    }

    /// <summary>Goes on below the switcher's buttons.</summary>
    private void Paint()
    {
        if (Stage.Current.Find<BattleEnvSwitcher>()?.EnvList is not { } envs)
            return;

        // With three battlefields, their buttons take rows 0 to 2, so this one is at height 130
        // and the next at 170.
        if (Overlay.Button(BattleEnvSwitcher.Row(envs.Count), "Run Benchmark"))
            RunBattleEnvBenchmark();
        // The routine starts by tearing down the scene, so it is put off through After and not run
        // in the middle of painting.
        if (Overlay.Button(BattleEnvSwitcher.Row(envs.Count + 1), "Run All Benchmark"))
            After(0, () => StartRoutine(RunBattleEnvBenchmarkRoutine(envs)));

        var top = BattleEnvSwitcher.Row(0);
        Overlay.Label(top with { X = 200 }, "UnitCount " + UnitCount);
        if (Overlay.Button(top with { X = 310 }, "+"))
            UnitCount++;
        if (Overlay.Button(top with { X = 420 }, "-"))
            UnitCount = Math.Max(0, UnitCount - 1);
    }
}
