using Microsoft.Data.Sqlite;

namespace Server;

/// <summary>What keeps the server from its database.</summary>
public enum StorageProblem
{
    Damaged,
    FileReadOnly,
    FolderReadOnly,
    InUse,
    Unusable,
}

/// <summary>
/// The database, or a file or folder that it needs, cannot be read or written. The server cannot go on without it, so its host
/// ends with the message, which names the place and says what to do. Nothing is deleted or overwritten.
/// </summary>
public sealed class DatabaseFault : IOException
{
    private DatabaseFault(StorageProblem problem, string path, string reason, Exception inner)
        : base(Describe(problem, path, reason), inner) => (Problem, Path) = (problem, path);

    public StorageProblem Problem { get; }

    /// <summary>The file or folder to mend.</summary>
    public string Path { get; }

    /// <summary>Whether an error of SQLite comes from the disk or the file rather than from a statement.</summary>
    internal static bool IsStorage(SqliteException error) => error.SqliteErrorCode is
        Codes.Perm or Codes.Busy or Codes.Locked or Codes.ReadOnly or Codes.IoError or Codes.Corrupt or Codes.Full or Codes.CantOpen
        or Codes.NotADatabase;

    /// <summary>Finds what stands in the way: a folder or file that cannot be written comes first, since no other check can pass then.</summary>
    internal static DatabaseFault Diagnose(string database, Exception error)
    {
        var code = (error as SqliteException)?.SqliteErrorCode;
        var problem = code switch
        {
            Codes.Corrupt or Codes.NotADatabase => StorageProblem.Damaged,
            Codes.Busy or Codes.Locked => StorageProblem.InUse,
            _ => StorageProblem.Unusable,
        };
        if (UnwritableFolder(System.IO.Path.GetDirectoryName(database)!) is { } folder)
            return new(StorageProblem.FolderReadOnly, folder, error.Message, error);

        string[] files = [database, database + "-wal", database + "-journal"];
        if (files.FirstOrDefault(file => File.Exists(file) && !CanWrite(file)) is { } file)
            return new(StorageProblem.FileReadOnly, file, error.Message, error);
        return new(problem, database, error.Message, error);
    }

    internal static DatabaseFault Damaged(string database, string reason) =>
        new(StorageProblem.Damaged, database, reason, new InvalidDataException(reason));

    private static string Describe(StorageProblem problem, string path, string reason) => problem switch
    {
        StorageProblem.Damaged =>
            $"The account database {path} is damaged and was left as it is. Restore it from a backup, or move it away to start anew.",
        StorageProblem.FileReadOnly => $"The server cannot write the file {path}. Make it writable, or start with --data DIR.",
        StorageProblem.FolderReadOnly => $"The server cannot write the folder {path}. Make it writable, or start with --data DIR.",
        StorageProblem.InUse => $"Another server is using the account database {path}. Stop it, or start with --data DIR.",
        _ => $"The server cannot use the account database {path} ({reason}). Check the disk, or start with --data DIR.",
    };

    /// <summary>The fault of a folder that is there, when no file can be made in it.</summary>
    internal static DatabaseFault? NoNewFile(string folder) =>
        ProbeFailure(folder) is { } failure ? new(StorageProblem.FolderReadOnly, folder, failure.Message, failure) : null;

    /// <summary>The folder, or the nearest one above it that is there, when no file can be made in it.</summary>
    private static string? UnwritableFolder(string folder)
    {
        while (!Directory.Exists(folder) && System.IO.Path.GetDirectoryName(folder) is { } parent)
            folder = parent;

        return ProbeFailure(folder) is null ? null : folder;
    }

    /// <summary>Why no file can be made in a folder, or null when one can; the one made for trying is gone again.</summary>
    private static Exception? ProbeFailure(string folder)
    {
        try
        {
            var probe = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Options = FileOptions.DeleteOnClose };
            new FileStream(System.IO.Path.Combine(folder, $".probe-{Guid.NewGuid():N}"), probe).Dispose();
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return failure;
        }
    }

    private static bool CanWrite(string file)
    {
        try
        {
            new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>SQLite's primary result codes.</summary>
    private static class Codes
    {
        public const int Perm = 3, Busy = 5, Locked = 6, ReadOnly = 8, IoError = 10, Corrupt = 11, Full = 13, CantOpen = 14;
        public const int NotADatabase = 26;
    }
}
