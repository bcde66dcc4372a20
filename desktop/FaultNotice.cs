using App.Shell;
using Desktop.Raster;
using Engine.Platform;
using Engine.Scene;
using Server;

namespace Desktop;

/// <summary>
/// Ends the game on a file or folder that it cannot use: one message in the game's words, in the window where one can be had and on
/// standard error, then an exit code of 1. Playing on could lose progress, and starting over would hide it.
/// </summary>
internal static class FaultNotice
{
    public const int ExitCode = 1;

    public static bool Covers(Exception error) => error is DatabaseFault or StoreFault;

    /// <summary>At start-up, when the game has no window yet: opens one where it can.</summary>
    public static int Show(Exception fault, Action<GameWindow, Stage> run)
    {
        var host = new Host { Store = KeyValueStore.InMemory(), Language = SystemLanguage.Current };
        GameWindow window;
        try
        {
            window = GameWindow.Open(host);
        }
        catch (WindowUnavailableException)
        {
            host.WithRasteriser();
            return Show(fault, host, _ => { });
        }

        using (window)
            return Show(fault, host, stage => run(window, stage));
    }

    /// <summary>On the host of a game whose stage has gone.</summary>
    public static int Show(Exception fault, Host host, Action<Stage> run)
    {
        using var stage = new Stage(host);
        var (textId, tokens) = Words(fault);
        Console.Error.WriteLine(GameApp.ShowFault(stage, textId, tokens));
        run(stage);
        return ExitCode;
    }

    private static (string TextId, string[] Tokens) Words(Exception fault) => fault switch
    {
        DataFolderReadOnlyException folder => ("STR_SAVE_FOLDER_READ_ONLY", ["path", folder.Folder]),
        DataFolderInUseException folder => ("STR_SAVE_FOLDER_IN_USE", ["path", folder.Folder]),
        StoreFileUnwritableException { ReadOnly: true } file => ("STR_SAVE_FILE_READ_ONLY", ["path", file.Path]),
        StoreFileUnreadableException { NoFile: true } file => ("STR_SAVE_NOT_A_FILE", ["path", file.Path]),
        StoreFileUnreadableException file => ("STR_SAVE_FILE_UNREADABLE", ["path", file.Path]),
        StoreFileUnwritableException file => ("STR_SAVE_UNUSABLE", ["path", file.Path, "reason", file.InnerException?.Message ?? ""]),
        DatabaseFault { Problem: StorageProblem.Damaged } database => ("STR_SAVE_DAMAGED", ["path", database.Path]),
        DatabaseFault { Problem: StorageProblem.FileReadOnly } database => ("STR_SAVE_FILE_READ_ONLY", ["path", database.Path]),
        DatabaseFault { Problem: StorageProblem.FolderReadOnly } database => ("STR_SAVE_FOLDER_READ_ONLY", ["path", database.Path]),
        DatabaseFault { Problem: StorageProblem.InUse } database => ("STR_SAVE_IN_USE", ["path", database.Path]),
        DatabaseFault database => ("STR_SAVE_UNUSABLE", ["path", database.Path, "reason", database.InnerException?.Message ?? ""]),
        _ => throw new ArgumentException($"{fault.GetType().Name} is not a fault of the game's files.", nameof(fault)),
    };
}
