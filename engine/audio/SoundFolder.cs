using Engine.Assets;

namespace Engine.Audio;

/// <summary>Makes clips of the content's sound files. A file is not even read until its clip is first heard.</summary>
public sealed class SoundFolder(ContentFolder content)
{
    private const string Extension = ".sound";

    private readonly Lazy<ScoreReader> reader = new(() => new(content.ReadText("Sounds/instruments") ?? ""));

    /// <summary>The resource paths of all sounds.</summary>
    public IEnumerable<string> Paths => content.PathsUnder("Sounds").Where(path => content.FindFile(path, Extension) is not null);

    public AudioClip? Load(string path) =>
        content.FindFile(path, Extension) is { } file ? new(Path.GetFileNameWithoutExtension(file), () => Read(path).Render()) : null;

    public Score Read(string path) =>
        reader.Value.Read(File.ReadAllText(content.FindFile(path, Extension) ?? throw new FileNotFoundException($"No sound at '{path}'.")));
}
