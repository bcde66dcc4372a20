using System.IO.Compression;
using System.Text;
using Lib.Core;
using Newtonsoft.Json;

namespace Lib.Res;

/// <summary>A zip archive of assets, opened in memory. Its entry names are only ever keys, never paths on the disk.</summary>
public sealed class AssetBundle
{
    private const string SceneExtension = ".scene";

    private readonly Dictionary<string, byte[]> entries = [];

    private AssetBundle(string name) => Name = name;

    public string Name { get; }

    /// <summary>Full paths in lower case.</summary>
    public string[] AssetNames => [.. entries.Keys.Except(SceneNames)];

    public string[] SceneNames => [.. entries.Keys.Where(path => Path.GetExtension(path) == SceneExtension)];

    /// <summary>Null when the bytes are no bundle.</summary>
    public static AssetBundle? Open(string name, byte[] bytes)
    {
        try
        {
            var bundle = new AssetBundle(name);
            using var archive = new ZipArchive(new MemoryStream(bytes));
            foreach (var entry in archive.Entries.Where(entry => entry.Name.Length > 0))
            {
                using var stream = entry.Open();
                var content = new MemoryStream();
                stream.CopyTo(content);
                bundle.entries[entry.FullName.ToLowerInvariant()] = content.ToArray();
            }

            return bundle;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>An asset is named by its full path or its file name, with or without the extension.</summary>
    public bool Contains(string assetName) => Find(assetName) is not null;

    /// <summary>As bytes, as text, or as a record read from JSON; null when the asset is not a <typeparamref name="T"/>.</summary>
    public T? LoadAsset<T>(string assetName) where T : class
    {
        if (Find(assetName) is not { } bytes)
            return null;

        try
        {
            var text = Encoding.UTF8.GetString(bytes);
            return bytes as T ?? text as T ?? JsonConvert.DeserializeObject<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Frees the archive. Assets taken from it are plain objects and stay usable.</summary>
    public void Unload() => entries.Clear();

    private byte[]? Find(string assetName)
    {
        var name = assetName.ToLowerInvariant();
        return entries.FirstOrDefault(entry =>
            entry.Key == name || entry.Key.GetFilename() == name || Path.GetFileNameWithoutExtension(entry.Key) == name).Value;
    }
}
