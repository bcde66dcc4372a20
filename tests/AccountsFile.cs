using Microsoft.Data.Sqlite;

namespace Tests;

/// <summary>The accounts database in a server's folder, read or changed on disk while no server holds it.</summary>
internal static class AccountsFile
{
    public static SqliteConnection Open(string folder)
    {
        var database = new SqliteConnection($"Data Source={Path.Combine(folder, "accounts.db")};Pooling=False");
        database.Open();
        return database;
    }

    /// <summary>The first column of each row.</summary>
    public static List<T> Query<T>(string folder, string sql)
    {
        using var database = Open(folder);
        using var command = database.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(reader.GetFieldValue<T>(0));
        return rows;
    }
}
