using Microsoft.Data.Sqlite;

namespace Server;

/// <summary>
/// The server's SQLite file, readable by its owner only. It serves one caller at a time, and one server: it holds the file for
/// itself, so it needs no shared-memory file beside it, which an earlier run may have left unwritable.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "accounts.db";

    private const string Modes = """
        PRAGMA locking_mode = EXCLUSIVE;
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        """;

    private const string Tables = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, state TEXT NOT NULL, trophies INTEGER, social_id TEXT);
        CREATE INDEX IF NOT EXISTS players_by_trophies ON players (trophies) WHERE trophies IS NOT NULL;
        CREATE INDEX IF NOT EXISTS players_by_social_id ON players (social_id) WHERE social_id IS NOT NULL;
        CREATE TABLE IF NOT EXISTS devices (key_digest TEXT PRIMARY KEY, state BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS purchases (token_digest TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS registrations (token_digest TEXT PRIMARY KEY, device BLOB NOT NULL, key_digest TEXT);
        """;

    private const int NoCheckpointOnClose = 1006;

    private readonly string path;
    private readonly SqliteConnection connection;
    private readonly bool hadLog;
    private bool keepsLog;
    private DatabaseFault? fault;

    /// <exception cref="DatabaseFault">The database is damaged, or it or its folder cannot be written.</exception>
    public Database(string folder)
        : this(folder, looksOnly: false)
    {
    }

    /// <param name="looksOnly">
    /// Whether the tables and columns that an older database lacks are only tried and taken back, not made.
    /// </param>
    /// <inheritdoc cref="Database(string)" path="/exception"/>
    private Database(string folder, bool looksOnly)
    {
        path = Path.Combine(folder, FileName);
        var log = path + "-wal";
        hadLog = File.Exists(log);
        var madeFile = false;
        // Only another process can hold the file, and it will not let go soon: that is told at once rather than waited out.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            Directory.CreateDirectory(folder);
            madeFile = CreateOwnerOnly(path);
            connection.Open();
            Execute(Modes);
            Execute(looksOnly ? "BEGIN IMMEDIATE" : "BEGIN");
            MakeTables();
            Execute(looksOnly ? "ROLLBACK" : "COMMIT");
            if (Query<string>("PRAGMA quick_check") is not ["ok"] and var problems)
                throw DatabaseFault.Damaged(path, string.Join("; ", problems));

            // Takes the right to write and gives it back unused, so that a database that can be read but not written is found now,
            // not mid-game, and one that can is left as it was.
            Execute("BEGIN IMMEDIATE; ROLLBACK");
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            fault = error as DatabaseFault ?? DatabaseFault.Diagnose(path, error);
            Dispose();
            // What this open made holds only its own writes, so a refused start takes it away again. A database in use is
            // another server's, files and all.
            if (fault.Problem != StorageProblem.InUse)
                RemoveQuietly(madeFile ? path : null, hadLog ? null : log);
            throw fault;
        }
    }

    /// <summary>
    /// Finds what would keep a server from the database in a folder, and makes or changes no file: a database that is there is
    /// opened and closed again as it was found, with the log that a kill may have left beside it and without the tables and
    /// columns that a later server added; a folder without one is only tried for a new file.
    /// </summary>
    /// <inheritdoc cref="Database(string)" path="/exception"/>
    public static void Check(string folder)
    {
        if (File.Exists(Path.Combine(folder, FileName)))
        {
            using var database = new Database(folder, looksOnly: true);
            database.keepsLog = database.hadLog;
        }
        else if (Directory.Exists(folder) && DatabaseFault.NoNewFile(folder) is { } fault)
        {
            throw fault;
        }
    }

    /// <summary>Keeps all of the work or, when it throws, none of it. Calls can be nested.</summary>
    public T Atomically<T>(Func<T> work)
    {
        Execute("SAVEPOINT work");
        try
        {
            var result = work();
            Execute("RELEASE work");
            return result;
        }
        catch
        {
            Execute("ROLLBACK TO work; RELEASE work");
            throw;
        }
    }

    /// <summary>Runs a statement whose parameters are named $1, $2 and so on; gives the number of rows changed.</summary>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return Guard(command.ExecuteNonQuery);
    }

    /// <summary>The first column of every row.</summary>
    public List<T> Query<T>(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return Guard(() =>
        {
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(reader.GetFieldValue<T>(0));
            return rows;
        });
    }

    /// <summary>False when the purchase was recorded before, for whichever account.</summary>
    public bool TryRecordPurchase(string token) => Execute("INSERT OR IGNORE INTO purchases VALUES ($1)", Secrets.Digest(token)) == 1;

    public void Dispose()
    {
        // Closing would move the log into the database: a broken one, or one only looked at, is left just as it was found.
        if ((fault is not null || keepsLog) && connection.State == System.Data.ConnectionState.Open)
            SQLitePCL.raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out _);
        connection.Dispose();
    }

    /// <summary>Makes the tables, and the columns that a table of an older database lacks.</summary>
    private void MakeTables()
    {
        Execute(Tables);
        // An older server's registrations have no digest of their device's key: the key sealed in them tells whose they are.
        if (Query<long>("SELECT count(*) FROM pragma_table_info('registrations') WHERE name = 'key_digest'") is [0])
            Execute("ALTER TABLE registrations ADD COLUMN key_digest TEXT");
    }

    /// <summary>SQLite gives its journal files the permissions of this one. True when this call made the file.</summary>
    private static bool CreateOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return false;

        var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var creation = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = ownerOnly };
        File.Open(path, creation).Dispose();
        return true;
    }

    /// <summary>The fault that ended the open is what is told; a file that cannot be removed as well adds nothing to it.</summary>
    private static void RemoveQuietly(params string?[] files)
    {
        foreach (var file in files.OfType<string>())
        {
            try
            {
                File.Delete(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    /// <summary>Turns a failure of the disk or the file into a fault, which every later call meets again: the server is done.</summary>
    private T Guard<T>(Func<T> work)
    {
        if (fault is not null)
            throw fault;

        try
        {
            return work();
        }
        catch (SqliteException error) when (DatabaseFault.IsStorage(error))
        {
            throw fault = DatabaseFault.Diagnose(path, error);
        }
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        return command;
    }
}
