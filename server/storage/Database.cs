using Microsoft.Data.Sqlite;

namespace Server;

/// <summary>The server's SQLite file, readable by its owner only. It serves one caller at a time.</summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, state TEXT NOT NULL, trophies INTEGER, social_id TEXT);
        CREATE INDEX IF NOT EXISTS players_by_trophies ON players (trophies) WHERE trophies IS NOT NULL;
        CREATE INDEX IF NOT EXISTS players_by_social_id ON players (social_id) WHERE social_id IS NOT NULL;
        CREATE TABLE IF NOT EXISTS devices (key_digest TEXT PRIMARY KEY, state BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS purchases (token_digest TEXT PRIMARY KEY);
        """;

    private readonly SqliteConnection connection;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "accounts.db");
        CreateOwnerOnly(path);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Execute(Schema);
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
        return command.ExecuteNonQuery();
    }

    /// <summary>The first column of every row.</summary>
    public List<T> Query<T>(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(reader.GetFieldValue<T>(0));
        return rows;
    }

    /// <summary>False when the purchase was recorded before, for whichever account.</summary>
    public bool TryRecordPurchase(string token) => Execute("INSERT OR IGNORE INTO purchases VALUES ($1)", Secrets.Digest(token)) == 1;

    public void Dispose() => connection.Dispose();

    /// <summary>SQLite gives its journal files the permissions of this one.</summary>
    private static void CreateOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows() || File.Exists(path))
            return;

        var ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var creation = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = ownerOnly };
        File.Open(path, creation).Dispose();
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
