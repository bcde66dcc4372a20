/*
 * Starts the game and the server as child processes on a temporary folder that is damaged,
 * unwritable or held by another, and checks the exit code and the single line on standard error.
 * Spoil, LeaveLog and Holding prepare the folder with players and servers inside the test process,
 * then Run starts a program through Start and waits for it to end. Where files must stay as they
 * were, a FolderImage is taken after the preparation and compared with one taken after the run.
 * The test for a start in a window calls ServerLink directly instead.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using App.Data;
using Desktop;
using Engine.Platform;
using Server;
using Tools.Bench;
using Tools.Play;

namespace Tests.Desktop;

/// <summary>
/// The programs themselves, on a data folder that they cannot use or a start that cannot go on. With no display the game tells
/// standard error only.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class StorageFaultExitTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("summonfield-data-").FullName;

    private string ServerFolder => Path.Combine(data, "server");

    private string Database => Path.Combine(ServerFolder, "accounts.db");

    public void Dispose() => Directory.Delete(data, recursive: true);

    private const string GameProgram = "Summonfield.dll";
    private const string ServerProgram = "Summonfield.Server.dll";
    /// <summary>
    /// These texts are labels of the test rows and also the values that Holding and the second
    /// start compare, so rows must use the constants.
    /// </summary>
    private const string OwnServer = "its own server";
    private const string SharedServer = "a shared server";
    private const string StandAloneServer = "a server alone on the folder of a game that closed";

    private const string InUse =
        "Another copy of the game is already using the data folder {0}. Close it, or choose another folder. The game will close.";

    [Theory]
    [InlineData(GameProgram, "damaged header", "Your saved progress in {0} is damaged.", "database")]
    [InlineData(GameProgram, "damaged pages", "Your saved progress in {0} is damaged.", "database")]
    [InlineData(GameProgram, "read-only database", "The game cannot write its file {0}.", "database")]
    [InlineData(GameProgram, "read-only server folder", "The game cannot write its data folder {0}.", "server")]
    [InlineData(GameProgram, "read-only new server folder", "The game cannot write its data folder {0}.", "server")]
    [InlineData(GameProgram, "read-only data folder", "The game cannot write its data folder {0}.", "data")]
    [InlineData(ServerProgram, "damaged header", "The account database {0} is damaged", "database")]
    [InlineData(ServerProgram, "damaged pages", "The account database {0} is damaged", "database")]
    [InlineData(ServerProgram, "read-only database", "The server cannot write the file {0}.", "database")]
    [InlineData(ServerProgram, "read-only server folder", "The server cannot write the folder {0}.", "server")]
    [InlineData(ServerProgram, "read-only new server folder", "The server cannot write the folder {0}.", "server")]
    public void Each_program_ends_with_one_line_that_names_the_place_and_a_failing_code_and_changes_no_file(
        string program, string damage, string line, string place)
    {
        // The game is given the whole data folder and the server only the folder inside it, so
        // both come upon the same database.
        var (folder, path) = (program == GameProgram ? data : ServerFolder, place switch
        {
            "database" => Database,
            "server" => ServerFolder,
            _ => data,
        });
        // Null for the damaged rows, which a using declaration accepts. For the read-only rows the
        // place stays unwritable until the test ends, so the program meets it that way.
        using var unwritable = Spoil(damage, path);
        // Taken after the spoiling, so that a difference can only come from the run.
        var before = FolderImage.Of(data);

        var (code, errors) = Run(program, folder);

        Assert.Equal(1, code);
        Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, line, path), Assert.Single(errors), StringComparison.Ordinal);
        Assert.Equal(before, FolderImage.Of(data));
    }

    [Theory]
    [InlineData("a player's folder")]
    [InlineData("a player's folder left by a kill")]
    [InlineData("an empty folder")]
    [InlineData("no folder")]
    public void A_start_with_no_display_says_so_in_one_line_and_makes_or_changes_no_file(string folder)
    {
        // The missing folder lies inside the one that is compared, so a program that created it
        // would be noticed.
        var given = folder == "no folder" ? Path.Combine(data, "new") : data;
        if (folder.StartsWith("a player's", StringComparison.Ordinal))
            Play.NewPlayer(new PlayOptions { DataFolder = data }).Dispose();
        if (folder.EndsWith("left by a kill", StringComparison.Ordinal))
            LeaveLog();
        var before = FolderImage.Of(data);

        var (code, errors) = Run(GameProgram, given);

        Assert.Equal(1, code);
        Assert.StartsWith("No display:", Assert.Single(errors), StringComparison.Ordinal);
        Assert.Equal(before, FolderImage.Of(data));
    }

    /// <summary>
    /// In the two rows that mix an own and a shared server, the second copy is not stopped by the
    /// first and gets as far as the missing display.
    /// </summary>
    [Theory]
    [InlineData(OwnServer, OwnServer, InUse)]
    [InlineData(SharedServer, SharedServer, InUse)]
    [InlineData(OwnServer, SharedServer, "No display:")]
    [InlineData(SharedServer, OwnServer, "No display:")]
    [InlineData(StandAloneServer, OwnServer, "Another program is using {0}. Close it, or start with --data DIR. The game will close.")]
    public void A_second_copy_on_what_a_running_game_holds_ends_with_one_line_that_names_it(string first, string second, string line)
    {
        using var shared = new TrialServer();
        var (holder, held) = Holding(first, shared.Address);
        // Deconstruction cannot declare a using variable, so the holder is handed to one here. It
        // is disposed before the shared server, which was declared earlier, so the game closes
        // while its server still runs.
        using var running = holder;
        string[] server = second == SharedServer ? ["--server", shared.Address.AbsoluteUri] : [];

        var (code, errors) = Run(GameProgram, data, server);

        Assert.Equal(1, code);
        Assert.StartsWith(string.Format(CultureInfo.InvariantCulture, line, held), Assert.Single(errors), StringComparison.Ordinal);
    }

    /// <summary>The start with a display, which a test cannot give the program, is refused by the same link.</summary>
    [Theory]
    [InlineData(OwnServer, typeof(DataFolderInUseException))]
    [InlineData(StandAloneServer, typeof(DatabaseFault))]
    public void A_start_in_a_window_on_what_is_held_is_refused_for_what_holds_it(string first, Type refusal)
    {
        var (holder, held) = Holding(first, null);
        using var running = holder;

        // If the link opens after all, it is closed at once and the error stays null, which the
        // type check then fails.
        var error = Record.Exception(() => ServerLink.InProcess(data).Dispose());

        Assert.IsType(refusal, error);
        Assert.Contains(held, error.Message, StringComparison.Ordinal);
    }

    [RootRowsTheory]
    [InlineData("pipe")]
    [InlineData("folder")]
    [UserRow("no right")]
    public void A_store_that_cannot_be_read_ends_the_start_at_once_with_one_line_that_names_it_and_changes_nothing(string state)
    {
        // Playing once first leaves a folder that is complete, so that the store is the only thing
        // wrong with it.
        Play.NewPlayer(new PlayOptions { DataFolder = data }).Dispose();
        var store = Path.Combine(data, KeyValueStore.FileName);
        File.Delete(store);
        // Taken while the store is absent. The test removes its replacement again before the
        // second image, so both leave the store out.
        var before = FolderImage.Of(data);
        // Opening a pipe for reading waits until someone writes to it, so a program that simply
        // opened the store would hang until Run gives up.
        if (state == "pipe")
            Process.Start("mkfifo", [store]).WaitForExit();
        else if (state == "folder")
            Directory.CreateDirectory(store);
        else
            File.WriteAllText(store, "{}");
        // Set after the text is written, as the file could not be opened for writing afterwards.
        // Such a mode stops an ordinary user but not root.
        if (state == "no right")
            File.SetUnixFileMode(store, UnixFileMode.None);
        var mode = File.GetUnixFileMode(store);

        var (code, errors) = Run(GameProgram, data);

        Assert.Equal(1, code);
        var line = state == "no right" ? $"The game may not read its file {store}." : $"The game cannot use {store}: it is no file";
        Assert.StartsWith(line, Assert.Single(errors), StringComparison.Ordinal);
        Assert.Equal(mode, File.GetUnixFileMode(store));
        if (Directory.Exists(store))
            Directory.Delete(store);
        // Does nothing if the folder was just deleted, since File.Delete accepts a path that is
        // not there.
        File.Delete(store);
        Assert.Equal(before, FolderImage.Of(data));
    }

    [RootFact]
    public async Task The_server_whose_database_stops_taking_writes_answers_500_and_ends_with_one_line_keeping_what_was_committed()
    {
        using var server = Process.Start(Start(ServerProgram, ServerFolder, "--allow-practice"))!;
        // One limit of twenty seconds covers all waiting on the server, so a server that hangs
        // fails the test instead of stalling it.
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var errors = server.StandardError.ReadToEndAsync(patience.Token);
        // The server picks its own port, so its address is known only from the last word of the
        // first line it prints.
        var player = new WireClient(new Uri((await server.StandardOutput.ReadLineAsync(patience.Token))!.Split(' ')[^1])).LogIn();
        player.Do("buy_coins", "{'amount':500}");
        // The balance after the purchase that was committed, which must be found again after the
        // restart.
        var coins = player.Coins;
        int status;
        try
        {
            // SQLite writes a commit to the log first and moves it to the database later, so both
            // files must refuse writes.
            using (Unwritable.MakeWhileOpen(Database + "-wal"))
            using (Unwritable.MakeWhileOpen(Database))
            {
                (status, _) = await player.Post(player.Batch(WireClient.Action("buy_coins", "{'amount':500}")));
                // Waits inside the block, so that the server cannot write while it shuts down
                // either.
                await server.WaitForExitAsync(patience.Token);
            }
        }
        finally
        {
            // Ends a server that is still running because a step above failed or timed out.
            server.Kill();
        }

        Assert.Equal(500, status);
        Assert.NotEqual(0, server.ExitCode);
        Assert.StartsWith($"The server cannot write the file {Database}", Assert.Single(Lines(await errors)), StringComparison.Ordinal);
        // A new server on the same folder reads what is on disk, so a second purchase that was
        // stored in spite of the 500 would show as a different balance.
        using var again = StartInProcess();
        Assert.Equal(coins, new WireClient(again.Address) { Key = player.Key }.LogIn().Coins);
    }

    /// <summary>A player's database from a server that closed in good order, then spoilt; the place to mend is made unwritable.</summary>
    private Unwritable? Spoil(string damage, string place)
    {
        // The login gives the database an account to hold, and the block closes the server before
        // the files are touched.
        using (var server = StartInProcess())
            new WireClient(server.Address).LogIn();

        if (damage == "damaged header")
            File.WriteAllText(Database, "not a database, and long enough that the file's header cannot be read as one at all");
        if (damage == "damaged pages")
        {
            // OpenWrite keeps the existing content, so the first 4096 bytes, with the header, stay
            // readable. In a file of 12288 bytes the other 8192 become zeros.
            using var file = File.OpenWrite(Database);
            file.Position = 4096;
            file.Write(new byte[file.Length - 4096]);
        }

        // Leaves the server folder in place but without a database, so the program has to create
        // one where it cannot write.
        if (damage == "read-only new server folder")
            File.Delete(Database);
        return damage.StartsWith("read-only", StringComparison.Ordinal) ? Unwritable.Make(place) : null;
    }

    /// <summary>What a kill leaves: the database with the log of its last writes beside it.</summary>
    private void LeaveLog()
    {
        var image = Directory.CreateTempSubdirectory("summonfield-image-").FullName;
        using (var server = StartInProcess())
        {
            new WireClient(server.Address).LogIn();
            // Copied while the server runs, because closing the database in good order would fold
            // the log into it and remove the log.
            foreach (var file in Directory.GetFiles(ServerFolder))
            {
                // Shares reading and writing, as the server still has these files open.
                using var source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                using var copy = File.Create(Path.Combine(image, Path.GetFileName(file)));
                source.CopyTo(copy);
            }
        }

        // The server has closed by now, and Directory.Move needs a target that does not exist.
        Directory.Delete(ServerFolder, recursive: true);
        Directory.Move(image, ServerFolder);
        // Without a log that holds something, the folder would be no different from one closed in
        // good order, and the row would prove nothing.
        Assert.True(new FileInfo(Database + "-wal").Length > 0);
    }

    /// <summary>The game on the data folder, as the copy that a player started first, on its own server or a shared one.</summary>
    private GameDriver Running(Uri? sharedServer)
    {
        // The variable belongs to the whole test process, so the key is set only while the player
        // starts and put back even if that fails.
        var keyBefore = Environment.GetEnvironmentVariable(RequestSignature.KeyVariable);
        Environment.SetEnvironmentVariable(RequestSignature.KeyVariable, WireClient.SigningKey);
        try
        {
            return Play.NewPlayer(new PlayOptions { DataFolder = data, ServerUrl = sharedServer?.AbsoluteUri });
        }
        finally
        {
            Environment.SetEnvironmentVariable(RequestSignature.KeyVariable, keyBefore);
        }
    }

    /// <summary>What holds the data folder, or its own server's database, and the place that a second start is told of.</summary>
    private (IDisposable Holder, string Held) Holding(string first, Uri? sharedServer)
    {
        if (first != StandAloneServer)
        {
            var game = Running(first == SharedServer ? sharedServer : null);
            return (game, game.Server.ClientFolder);
        }

        // The game played here before, so the store's lock is there, held by no copy.
        Play.NewPlayer(new PlayOptions { DataFolder = data }).Dispose();
        // The game above is disposed first, so the server started here is what holds the database.
        return (StartInProcess(), Database);
    }

    private GameServer StartInProcess() =>
        GameServer.Start(new ServerOptions { DataFolder = ServerFolder, SigningKey = WireClient.SigningKey });

    private static (int Code, List<string> Errors) Run(string program, string folder, params string[] more)
    {
        using var process = Process.Start(Start(program, folder, more))!;
        // Both streams are read from the start, since a child that fills a pipe nobody reads would
        // block and never exit.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill();
            Assert.Fail($"{program} did not end.");
        }

        // The process can end before its last output has been read, and a wait with a time limit
        // does not cover that.
        Task.WaitAll(errors, output);
        return (process.ExitCode, Lines(errors.Result));
    }

    /// <summary>The server listens on a port of its own choosing, so that a server or a test run beside this one is no matter.</summary>
    private static ProcessStartInfo Start(string program, string folder, params string[] more)
    {
        string[] address = program == ServerProgram ? ["--urls", "http://127.0.0.1:0"] : [];
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), "--data", folder, .. address, .. more])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Replaces the value that the child would inherit, so the outcome does not depend on the
        // machine that runs the tests.
        start.Environment["DISPLAY"] = "";
        // Goes to the child alone and leaves the environment of the test process as it is.
        start.Environment[RequestSignature.KeyVariable] = WireClient.SigningKey;
        return start;
    }

    /// <summary>
    /// Drops empty entries, so the line break at the end adds none: "a\n" gives one line, which
    /// Assert.Single accepts.
    /// </summary>
    private static List<string> Lines(string text) => [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
}
