namespace App.Data;

/// <summary>The data files beside the program, for code that runs without the engine's resources.</summary>
public static class DataFolder
{
    public static string? Read(string path)
    {
        var file = Path.Combine(AppContext.BaseDirectory, "content", path.ToLowerInvariant() + ".json");
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    public static IData Load() => new JSONDataFactory(Read).Create();
}
