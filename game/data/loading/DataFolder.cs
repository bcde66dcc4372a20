namespace App.Data;

/// <summary>The data files beside the program, for code that runs without the engine's resources.</summary>
public static class DataFolder
{
    /// <summary>A JSON file, or the files of a folder of that name joined in name order.</summary>
    public static string? Read(string path)
    {
        var stem = Path.Combine(AppContext.BaseDirectory, "content", path.ToLowerInvariant());
        if (Directory.Exists(stem))
            return string.Concat(Directory.GetFiles(stem, "*.json").Order(StringComparer.OrdinalIgnoreCase).Select(File.ReadAllText));

        return File.Exists(stem + ".json") ? File.ReadAllText(stem + ".json") : null;
    }

    public static IData Load() => new JSONDataFactory(Read).Create();
}
