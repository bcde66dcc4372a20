using Engine.Platform;

namespace Tests.Shell;

/// <summary>
/// What a stop of the process, a kill or a power cut, leaves at each write that the game makes in a stretch of play: copies of
/// the folders that it and its server keep, taken just before and just after each write of this thread, each that differs from
/// the one before it. A server in this process is idle at each of them, since the driver holds the game while a request is under
/// way, so a plain copy of its database is what it would leave. The lock of the store is no part of them: only its name matters.
/// </summary>
public sealed class StopImages : IDisposable
{
    private const string LockName = "store.lock";

    private readonly string root = Directory.CreateTempSubdirectory("stops-").FullName;
    private readonly string[] folders;
    private readonly List<Image> images = [];
    private int writes;

    private StopImages(string[] folders) => this.folders = folders;

    /// <summary>The images in the order they were taken, the first before any write.</summary>
    public IReadOnlyList<Image> All => images;

    /// <summary>Plays, taking an image of the folders at each write.</summary>
    public static StopImages Record(Action play, params string[] folders) => Record(_ => play(), folders);

    /// <summary>Plays, taking an image of the folders at each write and wherever the play asks for one.</summary>
    public static StopImages Record(Action<StopImages> play, params string[] folders)
    {
        var record = new StopImages(folders);
        try
        {
            using (PrivateFile.Observe(record.Take))
                play(record);
            return record;
        }
        catch
        {
            record.Dispose();
            throw;
        }
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>Takes an image now, between writes, unless it is the same as the one before it.</summary>
    public void Take(string moment)
    {
        var folder = Path.Combine(root, $"{images.Count}");
        for (var index = 0; index < folders.Length; index++)
            Copy(folders[index], Path.Combine(folder, $"{index}"));

        var files = FolderImage.Of(folder);
        if (images is [.., var before] && files.SequenceEqual(before.Files))
            Directory.Delete(folder, recursive: true);
        else
            images.Add(new Image(moment, folder, files));
    }

    private void Take(string file, bool done) =>
        Take(done ? $"after write {writes} ({Path.GetFileName(file)})" : $"before write {++writes} ({Path.GetFileName(file)})");

    private static void Copy(string from, string to)
    {
        Directory.CreateDirectory(to);
        if (!Directory.Exists(from))
            return;

        foreach (var entry in Directory.EnumerateFileSystemEntries(from))
        {
            var target = Path.Combine(to, Path.GetFileName(entry));
            if (Directory.Exists(entry))
                Copy(entry, target);
            else if (Path.GetFileName(entry) != LockName)
                File.Copy(entry, target);
        }
    }

    /// <summary>The folders at one moment, in the order that the recording named them, and each of their files by its digest.</summary>
    public sealed record Image(string Moment, string Folder, SortedDictionary<string, string> Files)
    {
        /// <summary>Puts the folders back in fresh places, one for each that the recording named.</summary>
        public void CopyTo(params string[] targets)
        {
            for (var index = 0; index < targets.Length; index++)
                Copy(Path.Combine(Folder, $"{index}"), targets[index]);
        }

        public override string ToString() => Moment;
    }
}
