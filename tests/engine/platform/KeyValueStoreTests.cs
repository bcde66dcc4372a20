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

    [Theory]
    [InlineData("{\"userKey\":", true)]
    [InlineData("null", true)]
    [InlineData(null, false)]
    public void A_damaged_or_missing_store_is_read_from_the_copy_before_its_last_write(string? damage, bool setAside)
    {
        using (var store = KeyValueStore.Open(folder))
        {
            store.SetString("userKey", "old");
            store.Flush();
            store.SetInt("lastResponseId", 7);
        }

        if (damage is null)
            File.Delete(StoreFile);
        else
            File.WriteAllText(StoreFile, damage);

        using (var again = KeyValueStore.Open(folder))
        {
            Assert.Equal(("old", 0), (again.GetString("userKey"), again.GetInt("lastResponseId")));
            Assert.Equal(setAside ? "Previous: store.json.unreadable-1" : "Previous: ", Describe(again.TakeOpening()));
            Assert.Equal("told", Describe(again.TakeOpening()));
            again.SetInt("lastResponseId", 8);
        }

        // Once it has been written again, the store keeps the copy that was read as its previous one.
        File.WriteAllText(StoreFile, "{");
        using var third = KeyValueStore.Open(folder);
        Assert.Equal(("old", 0), (third.GetString("userKey"), third.GetInt("lastResponseId")));
    }

    [Fact]
    public void When_no_copy_can_be_read_opening_tells_once_where_each_was_set_aside()
    {
        using (var store = KeyValueStore.Open(folder))
        {
            Assert.Equal("None: ", Describe(store.TakeOpening()));
            store.SetString("userKey", "old");
            store.Flush();
            store.SetString("userKey", "older");
        }

        File.WriteAllText(StoreFile, "{");
        File.WriteAllText(StoreFile + ".previous", "[");
        using var again = KeyValueStore.Open(folder);

        Assert.False(again.HasKey("userKey"));
        var opening = again.TakeOpening();
        Assert.Equal("None: store.json.unreadable-1, store.json.previous.unreadable-1", Describe(opening));
        Assert.Equal(["{", "["], opening!.SetAside.Select(File.ReadAllText));
        Assert.Equal("told", Describe(again.TakeOpening()));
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

    [RootFact]
    [UnsupportedOSPlatform("windows")]
    public void A_store_that_failed_to_write_writes_nothing_more_even_once_the_folder_takes_writes_again()
    {
        var store = KeyValueStore.Open(folder);
        store.SetInt("coins", 200);
        store.Flush();
        var before = File.ReadAllBytes(StoreFile);

        store.SetInt("coins", 300);
        StoreFault fault;
        using (Unwritable.Make(StoreFile))
            fault = Assert.IsType<StoreFileUnwritableException>(Assert.ThrowsAny<StoreFault>(store.Flush));
        var again = Assert.ThrowsAny<StoreFault>(store.Flush);
        store.Dispose();

        Assert.Same(fault, again);
        Assert.Same(fault, store.Failure.Exception?.InnerException);
        Assert.Equal(before, File.ReadAllBytes(StoreFile));
        Assert.Equal([KeyValueStore.FileName, "store.lock"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_second_copy_on_the_folder_is_refused()
    {
        using var first = KeyValueStore.Open(folder);

        Assert.Throws<DataFolderInUseException>(() => KeyValueStore.Open(folder));
    }

    private static string Describe(StoreOpening? opening) =>
        opening is null ? "told" : $"{opening.Read}: {string.Join(", ", opening.SetAside.Select(Path.GetFileName))}";
}
