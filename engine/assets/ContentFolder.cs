using System.Text.Json;

namespace Engine.Assets;

/// <summary>
/// The packaged files, found by resource path. Only files seen in one walk of the folder are ever opened, so no path can lead
/// out of it, and case is ignored on every file system.
/// </summary>
public sealed class ContentFolder
{
    /// <summary>Lists the pictures that are wanted under a second path, as "alias": "original".</summary>
    private const string AliasList = "Sprites/aliases";

    private static readonly Dictionary<string, string> Prefixes = new() { ["art"] = "Sprites", ["sound"] = "Sounds" };

    private readonly SortedDictionary<string, List<string>> files = new(StringComparer.OrdinalIgnoreCase);

    public ContentFolder(string root)
    {
        Root = root;
        foreach (var file in Directory.Exists(root) ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories) : [])
        {
            var segments = Path.ChangeExtension(Path.GetRelativePath(root, file), null).Split(Path.DirectorySeparatorChar);
            segments[0] = Prefixes.GetValueOrDefault(segments[0], segments[0]);
            var path = string.Join('/', segments);
            files.TryAdd(path, []);
            files[path].Add(file);
        }

        AddAliases();
    }

    /// <summary>The folder shipped beside the program.</summary>
    public static ContentFolder Packaged => field ??= new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root { get; }

    /// <summary>The file behind a resource path, if it has one of the extensions (with their dots); any, when none is given.</summary>
    public string? FindFile(string path, params string[] extensions) =>
        files.GetValueOrDefault(path)?.Find(file => extensions.Length == 0 || extensions.Contains(Path.GetExtension(file)));

    /// <summary>The resource paths at any depth below a folder, in name order.</summary>
    public IEnumerable<string> PathsUnder(string folder) =>
        files.Keys.Where(path => path.StartsWith(folder + '/', StringComparison.OrdinalIgnoreCase));

    /// <summary>A text file, or the text files of a folder of that name joined in name order.</summary>
    public string? ReadText(string path)
    {
        if (FindFile(path, ".txt", ".json", ".html") is { } file)
            return File.ReadAllText(file);

        var pieces = PathsUnder(path).Select(piece => FindFile(piece, ".txt", ".json")).OfType<string>().ToList();
        return pieces.Count == 0 ? null : string.Concat(pieces.Select(piece => File.ReadAllText(piece).TrimEnd('\r', '\n') + '\n'));
    }

    private void AddAliases()
    {
        if (FindFile(AliasList, ".json") is not { } list)
            return;

        foreach (var (alias, original) in JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(list)) ?? [])
            files[alias] = files.GetValueOrDefault(original)
                ?? throw new InvalidDataException($"'{alias}' stands for a missing '{original}'.");
    }
}
