using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Platform;

/// <summary>Typed values by key. A missing key, or a value of another type, reads as "", 0 or 0.0.</summary>
public sealed class KeyValueStore : IDisposable
{
    public const string FileName = "store.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Dictionary<string, Value> values;
    private readonly string? file;
    private readonly FileStream? folderLock;
    private bool changed;

    private KeyValueStore(Dictionary<string, Value> values, string? file, FileStream? folderLock) =>
        (this.values, this.file, this.folderLock) = (values, file, folderLock);

    /// <summary>A store that never touches the disk.</summary>
    public static KeyValueStore InMemory() => new([], null, null);

    /// <summary>Opens the store of a data folder and holds the folder until it is disposed.</summary>
    /// <exception cref="DataFolderInUseException">Another running copy holds the folder.</exception>
    /// <exception cref="DataFolderReadOnlyException">The folder takes no new file, so the store could never be saved.</exception>
    public static KeyValueStore Open(string folder)
    {
        DataFolderReadOnlyException.Prepare(folder);
        var folderLock = Lock(folder);
        var file = Path.Combine(folder, FileName);
        return new(Read(file), file, folderLock);
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key) => values.GetValueOrDefault(key).Text ?? "";

    public int GetInt(string key) => values.GetValueOrDefault(key).Int ?? 0;

    public float GetFloat(string key) => values.GetValueOrDefault(key).Float ?? 0f;

    public void SetString(string key, string value) => Set(key, new(Text: value));

    public void SetInt(string key, int value) => Set(key, new(Int: value));

    public void SetFloat(string key, float value) => Set(key, new(Float: value));

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Puts all changes on disk before it returns.</summary>
    public void Flush()
    {
        if (file is null || !changed)
            return;

        PrivateFile.Replace(file, JsonSerializer.SerializeToUtf8Bytes(values, Json));
        changed = false;
    }

    public void Dispose()
    {
        using (folderLock)
            Flush();
    }

    private void Set(string key, Value value)
    {
        changed |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    private static FileStream Lock(string folder)
    {
        var lockFile = Path.Combine(folder, "store.lock");
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockFile))
        {
            throw new DataFolderInUseException(folder, error);
        }
    }

    private static Dictionary<string, Value> Read(string file)
    {
        if (!File.Exists(file))
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Value>>(File.ReadAllBytes(file), Json) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The error's own text may quote a stored secret, so it stays out of the log.
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable-{n}").First(name => !File.Exists(name));
            File.Move(file, aside);
            PrivateFile.KeepToOwner(aside);
            EngineLog.Warning($"The saved settings could not be read and were set aside as {aside}");
            return [];
        }
    }

    private readonly record struct Value(string? Text = null, int? Int = null, float? Float = null);
}
