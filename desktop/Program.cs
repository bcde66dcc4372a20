using System.CommandLine;
using System.Runtime.InteropServices;
using App.Shell;
using Engine;
using Engine.Platform;
using Engine.Scene;
using Lib.Dbg;

namespace Desktop;

internal static class Program
{
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Summonfield");

    private static int Main(string[] args)
    {
        var data = new Option<string>("--data") { Description = "Where progress is kept.", DefaultValueFactory = _ => DefaultDataFolder };
        var server = new Option<string?>("--server") { Description = "The address of a game server to use instead of the built-in one." };
        var command = new RootCommand("Summonfield, a side-scrolling summoner strategy game.") { data, server };
        command.SetAction(given => TryPlay(given.GetRequiredValue(data), given.GetValue(server)));
        return command.Parse(args).Invoke();
    }

    private static int TryPlay(string dataFolder, string? serverUrl)
    {
        EngineLog.Written += Print;
        try
        {
            return Play(GameArguments.DataFolder(dataFolder), serverUrl);
        }
        catch (Exception error) when (FaultNotice.Covers(error))
        {
            return FaultNotice.Show(error, Run);
        }
        catch (Exception error)
            when (error is WindowUnavailableException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static int Play(string dataFolder, string? serverUrl)
    {
        var remote = serverUrl is null ? null : ServerLink.Remote(serverUrl, dataFolder);
        RequireDisplay(dataFolder, remote);
        using var server = remote ?? ServerLink.InProcess(dataFolder);
        using var store = server.OpenStore();
        var host = new Host { DataFolder = server.ClientFolder, Store = store, Language = SystemLanguage.Current };
        using var window = GameWindow.Open(host);
        // The game's own server, or the store, may fail while the game runs: the game stops at once and tells why.
        Task[] failures = [server.Failure, store.Failure];
        using (var stage = new Stage(host))
        {
            foreach (var failure in failures)
                failure.ContinueWith(_ => stage.Quit(atOnce: true), TaskContinuationOptions.ExecuteSynchronously);
            GameApp.Start(stage, server.Settings);
            Run(window, stage);
        }

        return failures.Select(failure => failure.Exception?.InnerException).FirstOrDefault(fault => fault is not null) is { } fault
            ? FaultNotice.Show(fault, host, stage => Run(window, stage))
            : 0;
    }

    /// <summary>
    /// With no display the game cannot go on, so the start goes no further than telling of a file or folder that needs mending, or
    /// that another copy holds, which the player would meet at the next start anyway, and it makes or changes none.
    /// </summary>
    /// <exception cref="WindowUnavailableException">There is no display.</exception>
    private static void RequireDisplay(string dataFolder, ServerLink? remote)
    {
        try
        {
            DisplayProbe.Check();
        }
        catch (WindowUnavailableException)
        {
            ServerLink.Check(dataFolder, remote);
            throw;
        }
    }

    private static void Run(GameWindow window, Stage stage)
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT, stage);
        using var terminate = QuitOn(PosixSignal.SIGTERM, stage);
        window.Run(stage);
    }

    /// <summary>Closes in good order, as the window's close button does.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Stage stage) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !stage.QuitRequested;
        stage.Quit();
    });

    private static void Print(LogEntry entry)
    {
        if (Log.Read(entry) is (Log.MessageType.Error, var text))
            Console.Error.WriteLine(text);
    }
}
