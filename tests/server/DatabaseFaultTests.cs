/*
 * Starts real servers on a temporary data folder, spoils the database or a folder around it, and
 * checks how the server reports the fault and what it leaves on disk. The constructor logs a
 * player in and closes its server, so each test begins with a database at rest. Spoil then does
 * the damage and returns whatever must be disposed to end it, and Start tries the folder again. A
 * fault at start comes as a DatabaseFault exception, and one in a running server comes through its
 * Failure. Dispose removes the folder and checks that no server reported through OnFault.
 */
using System.Collections.Concurrent;
using System.Runtime.Versioning;
using Server;
using Tools.Bench;

namespace Tests.Hosting;

/// <summary>A real data folder whose database, or a place that it needs, is spoilt as a failing disk or a sync tool would.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class DatabaseFaultTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("summonfield-data-").FullName;
    /// <summary>
    /// Shared by every server that Start makes. Dispose asserts that it is empty, so a test fails
    /// if a storage fault also arrives here.
    /// </summary>
    private readonly ConcurrentQueue<Exception> faults = [];

    /// <summary>A player on disk, from a server that closed in good order.</summary>
    public DatabaseFaultTests()
    {
        // The server must be closed when the constructor returns, or it would still hold the files
        // that a test is about to spoil.
        using var server = Start();
        new WireClient(server.Address).LogIn();
    }

    private string Folder => Path.Combine(data, "server");

    private string Database => Path.Combine(Folder, "accounts.db");

    public void Dispose()
    {
        Directory.Delete(data, recursive: true);
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("damaged header", StorageProblem.Damaged, "database")]
    [InlineData("damaged pages", StorageProblem.Damaged, "database")]
    [InlineData("damaged pages beside a log", StorageProblem.Damaged, "database")]
    [InlineData("read-only database", StorageProblem.FileReadOnly, "database")]
    [InlineData("read-only folder", StorageProblem.FolderReadOnly, "folder")]
    [InlineData("read-only data folder", StorageProblem.FolderReadOnly, "data")]
    [InlineData("held by another server", StorageProblem.InUse, "database")]
    public void A_database_that_cannot_be_used_stops_the_start_with_what_to_mend_and_is_left_as_it_was(
        string damage, StorageProblem problem, string place)
    {
        // Held to the end of the method, so the folder is still spoilt when the second image is
        // taken. It is null for lasting damage, which using accepts.
        using var spoilt = Spoil(damage);
        // Taken after the spoiling, so a difference later can only come from the refused start.
        var before = FolderImage.Of(data);

        var fault = Assert.Throws<DatabaseFault>(() => Start());

        // Attribute arguments must be constants and the folder's path is known only at run time,
        // so each case carries a word that is turned into a path here.
        Assert.Equal((problem, place switch { "database" => Database, "folder" => Folder, _ => data }), (fault.Problem, fault.Path));
        Assert.Contains(fault.Path, fault.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', fault.Message);
        Assert.Equal(before, FolderImage.Of(data));
    }

    [Theory]
    [InlineData("read-only database")]
    [InlineData("read-only folder")]
    public void Once_the_mode_is_put_back_the_player_is_there_again_whatever_was_left_beside_the_database(string damage)
    {
        var (key, id) = Player();
        // Leaving this block puts the mode back. The start inside it must fail first, to show that
        // the refusal did the player no harm.
        using (Spoil(damage))
            Assert.Throws<DatabaseFault>(() => Start());

        // The server keeps the log's index in its own memory, so a shared-memory file beside the database, stale and unwritable, is
        // not in its way.
        File.WriteAllBytes(Database + "-shm", new byte[32768]);
        // Declared before the server and so disposed after it: the file stays unwritable through
        // the server's whole run, its closing included.
        using var stale = Unwritable.Make(Database + "-shm");
        using var server = Start();

        Assert.Equal(id, new WireClient(server.Address) { Key = key }.LogIn().Id);
    }

    [RootFact]
    public void A_log_that_stops_taking_writes_fails_the_batch_and_ends_the_server_once()
    {
        using var server = Start();
        var player = new WireClient(server.Address).LogIn();
        var log = Database + "-wal";

        using (Unwritable.MakeWhileOpen(log))
        {
            Assert.ThrowsAny<Exception>(() => player.Do("buy_coins", "{'amount':500}"));
            // Failure wraps what ended the server, so the fault is looked for one level down. A
            // server that had not failed would give null here and fail the type check.
            var fault = Assert.IsType<DatabaseFault>(server.Failure.Exception?.InnerException);
            Assert.Equal((StorageProblem.FileReadOnly, log), (fault.Problem, fault.Path));
            // Even an action that buys nothing must fail now, which shows that the server has
            // ended and did not just lose one batch.
            Assert.ThrowsAny<Exception>(() => player.Do("refresh"));
        }
    }

    private GameServer Start() => GameServer.Start(new ServerOptions
    {
        DataFolder = Folder,
        SigningKey = WireClient.SigningKey,
        AllowPractice = true,
        OnFault = faults.Enqueue,
    });

    /// <summary>
    /// Closes its server before it returns, so the caller can spoil the files and log in later with
    /// the same key.
    /// </summary>
    private (string Key, string Id) Player()
    {
        using var server = Start();
        var player = new WireClient(server.Address).LogIn();
        return (player.Key, player.Id);
    }

    /// <summary>
    /// Does the named damage. Overwritten bytes stay, so those cases return null. A mode change
    /// lasts until the result is disposed, and the default case returns a running server that holds
    /// the database.
    /// </summary>
    private IDisposable? Spoil(string damage)
    {
        switch (damage)
        {
            case "damaged header":
                Overwrite(Database, 0, 100);
                return null;
            case "damaged pages":
                // Leaves the first 4096 bytes whole and spoils the rest: a file of 20480 bytes
                // gets 16384 bad ones. The file must be longer than 4096 bytes, or nothing is
                // spoilt.
                Overwrite(Database, 4096, (int)new FileInfo(Database).Length - 4096);
                return null;
            case "damaged pages beside a log":
                LeaveLog();
                Overwrite(Database, 4096, (int)new FileInfo(Database).Length - 4096);
                return null;
            case "read-only database":
                return Unwritable.Make(Database);
            case "read-only folder":
                return Unwritable.Make(Folder);
            case "read-only data folder":
                // With the server's folder gone, the next start has to make it inside the data
                // folder, which can't be written to.
                Directory.Delete(Folder, recursive: true);
                return Unwritable.Make(data);
            default:
                return Start();
        }
    }

    /// <summary>What a kill leaves: the database with the log of its last writes beside it.</summary>
    private void LeaveLog()
    {
        // The copy is made while the server runs, because closing in good order may fold the log
        // into the database and remove it.
        var image = Directory.CreateTempSubdirectory("summonfield-image-").FullName;
        using (var server = Start())
        {
            new WireClient(server.Address).LogIn().Do("buy_coins", "{'amount':500}");
            foreach (var file in Directory.GetFiles(Folder))
            {
                // The server still has these files open for writing, so the reader must allow that
                // sharing.
                using var source = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                using var copy = File.Create(Path.Combine(image, Path.GetFileName(file)));
                source.CopyTo(copy);
            }
        }

        // Without a log that holds something, the case would be the same as plain damaged pages.
        Assert.True(new FileInfo(Path.Combine(image, "accounts.db-wal")).Length > 0);
        Directory.Delete(Folder, recursive: true);
        Directory.Move(image, Folder);
    }

    /// <summary>
    /// Opens without truncating, so the length of the file and the bytes outside the range stay as
    /// they were.
    /// </summary>
    private static void Overwrite(string file, int offset, int count)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Write);
        stream.Position = offset;
        stream.Write(Enumerable.Repeat((byte)0xAB, count).ToArray());
    }
}
