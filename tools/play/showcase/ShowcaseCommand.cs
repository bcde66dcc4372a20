/*
 * Builds the showcase command, whose action opens a window, spawns the test scene, and then either
 * runs it live or steps it a fixed number of frames and saves a screenshot. The log handler is
 * attached before the host and the scene exist, so errors raised while they are set up count
 * towards the exit code as well.
 */
using System.CommandLine;
using Desktop;
using Engine.Platform;

namespace Tools.Play;

/// <summary>Runs the <see cref="ShowcaseScene"/> in a window, for a look at the engine or for a check of real input.</summary>
internal static class ShowcaseCommand
{
    private const int FramesBeforeShot = 40;

    public static Command Create()
    {
        var height = new Option<int>("--height") { Description = "The window's height.", DefaultValueFactory = _ => Stage.Height };
        var shot = new Option<string?>("--shot") { Description = "Save a PNG and leave, instead of running until Escape." };
        var command = new Command("showcase", "Shows the engine's test scene.") { height, shot };
        command.SetAction(given => Run(given.GetValue(height), given.GetValue(shot)));
        return command;
    }

    private static int Run(int height, string? shot)
    {
        var failed = false;
        EngineLog.Written += entry =>
        {
            Console.WriteLine(entry.Stack.Length > 0 ? entry.Stack : entry.Text);
            // Once set, the flag stays set: later entries of other kinds can't clear it.
            failed |= entry.Kind is LogKind.Error or LogKind.Exception;
        };

        var host = new Host { Random = new Random(1) };
        // Logging a missing resource as an error also makes the run return 1.
        host.Resources.Missing += (path, _) => EngineLog.Error($"Missing: {path}");
        // Multiplies before dividing, since integer division of the stage's sides first would lose
        // the aspect ratio.
        using var window = GameWindow.Open(host, height * Stage.Width / Stage.Height, height);
        using var stage = new Stage(host);
        ShowcaseScene.Build().Spawn();
        if (shot is null)
        {
            stage.Step();
            EngineLog.Info("ready");
            window.Run(stage);
            EngineLog.Info($"{Time.Frame / Time.Real:0.0} frames a second");
        }
        else
        {
            for (var frame = 0; frame < FramesBeforeShot; frame++)
                stage.Step();
            window.SaveScreenshot(shot);
        }

        return failed ? 1 : 0;
    }
}
