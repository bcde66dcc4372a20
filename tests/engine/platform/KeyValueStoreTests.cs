using System.Runtime.Versioning;
using Engine.Platform;

namespace Tests.Platform;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string StoreFile => Path.Combine(folder, KeyValueStore.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_keep_their_types_across_runs_in_a_file_that_only_the_owner_reads()
    {
        using (var store = KeyValueStore.Open(folder))
        {
            store.SetString("text", "7");
            store.SetInt("int", 7);
            store.SetFloat("float", float.NaN);
            store.SetInt("deleted", 1);
            store.Flush();
            store.DeleteKey("deleted");
        }

        // What a kill in the middle of a write leaves behind.
        File.WriteAllText(StoreFile + ".new", "{\"text\":");
        using var again = KeyValueStore.Open(folder);

        Assert.Equal(("7", 7, float.NaN), (again.GetString("text"), again.GetInt("int"), again.GetFloat("float")));
        Assert.Equal(("", 0, 0f), (again.GetString("int"), again.GetInt("text"), again.GetFloat("int")));
        Assert.False(again.HasKey("deleted"));
        again.SetInt("int", 8);
        again.Flush();
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StoreFile));
    }

    [Fact]
    public void Every_unreadable_store_is_set_aside()
    {
        string[] damaged = ["{\"userKey\":", "null"];
        foreach (var content in damaged)
        {
            File.WriteAllText(StoreFile, content);
            using var store = KeyValueStore.Open(folder);
            store.SetInt("fresh", 1);
        }

        var aside = Directory.GetFiles(folder, "*.unreadable-*").Order().ToList();
        Assert.Equal(damaged, aside.Select(File.ReadAllText));
        if (OperatingSystem.IsWindows())
            return;
        foreach (var file in aside)
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_takes_no_new_file_is_refused_by_name_before_anything_is_lost()
    {
        using (var store = KeyValueStore.Open(folder))
            store.SetInt("coins", 200);

        using (Unwritable.Make(folder))
        {
            var refusal = Assert.Throws<DataFolderReadOnlyException>(() => KeyValueStore.Open(folder));
            Assert.Equal(folder, refusal.Folder);
            Assert.Contains(folder, refusal.Message, StringComparison.Ordinal);
        }

        using var again = KeyValueStore.Open(folder);
        Assert.Equal(200, again.GetInt("coins"));
    }

    [Fact]
    public void A_second_copy_on_the_folder_is_refused()
    {
        using var first = KeyValueStore.Open(folder);

        Assert.Throws<DataFolderInUseException>(() => KeyValueStore.Open(folder));
    }
}
