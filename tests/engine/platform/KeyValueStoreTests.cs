/*
 * Runs KeyValueStore against real files in a temporary folder: how values last, how a damaged
 * store falls back on its previous copy, how account keys are kept before a save would lose them,
 * and how links, pipes, rights and failed writes are met. A typical test saves through one store,
 * disposes it, tampers with the files and opens the folder again, then compares values, the
 * opening's report and the bytes on disk. Disposal has to come before the next opening, because a
 * folder that is still held is refused. Each write turns the newest copy into the previous one,
 * and many expected numbers follow from that.
 */
using System.Runtime.Versioning;
using System.Text.Json;
using Engine.Platform;

namespace Tests.Platform;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// The kinds that known keys must have. A store that gives one of them another kind is treated
    /// as damaged, while keys not listed here may hold any kind.
    /// </summary>
    private static readonly Dictionary<string, StoreValueKind> Kinds = new()
    {
        ["userKey"] = StoreValueKind.Text,
        ["lastResponseId"] = StoreValueKind.Int,
    };

    /// <summary>
    /// Names the keys that make up an account. With it, the store also compares the user keys of
    /// its two copies and writes lost-account files.
    /// </summary>
    private static readonly StoreAccount Account = new("userKey", "sessionKey", "lastResponseId");
    private const string Previous = KeyValueStore.FileName + ".previous";

    /// <summary>
    /// xUnit makes a new instance for each test and each row, so no two of them share a folder or
    /// its lock.
    /// </summary>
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
            // Comes after the flush, so the key is gone in the next run only if disposal writes
            // what is still pending.
            store.DeleteKey("deleted");
        }

        // What a kill in the middle of a write leaves behind.
        File.WriteAllText(StoreFile + ".new", "{\"text\":");
        using var again = KeyValueStore.Open(folder);

        Assert.Equal(("7", 7, float.NaN), (again.GetString("text"), again.GetInt("int"), again.GetFloat("float")));
        // Asking for a value as another type gives that type's default and does not convert: the
        // text "7" is not read as the number 7.
        Assert.Equal(("", 0, 0f), (again.GetString("int"), again.GetInt("text"), again.GetFloat("int")));
        Assert.False(again.HasKey("deleted"));
        // This write has to succeed despite the half-written .new file, and the file that results
        // must be open to its owner alone.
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

        // The number at the end of the name goes up with each file set aside, so sorting by name
        // gives the order in which the contents were damaged.
        var aside = Directory.GetFiles(folder, "*.unreadable-*").Order().ToList();
        Assert.Equal(damaged, aside.Select(File.ReadAllText));
        if (OperatingSystem.IsWindows())
            return;
        // WriteAllText made these files without asking for a mode, so the owner-only mode must
        // come from setting them aside.
        foreach (var file in aside)
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void An_unreadable_store_that_links_elsewhere_is_set_aside_beside_the_file_it_names_keeping_its_mode_and_the_link()
    {
        var elsewhere = Path.Combine(folder, "elsewhere");
        File.WriteAllText(elsewhere, "not a store");
        // Wider than the owner-only mode that the store gives its own files, so a mode that was
        // narrowed on the way would show.
        var mode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        File.SetUnixFileMode(elsewhere, mode);
        File.CreateSymbolicLink(StoreFile, elsewhere);

        using (var store = KeyValueStore.Open(folder))
        {
            // "None" says that no copy could be read. The name comes from the file that the link
            // leads to and not from the link.
            Assert.Equal("None: elsewhere.unreadable-1", Describe(store.TakeOpening()));
            store.SetInt("fresh", 1);
        }

        var aside = elsewhere + ".unreadable-1";
        Assert.Equal((mode, "not a store"), (File.GetUnixFileMode(aside), File.ReadAllText(aside)));
        Assert.Equal(elsewhere, new FileInfo(StoreFile).LinkTarget);
        using var again = KeyValueStore.Open(folder);
        Assert.Equal(1, again.GetInt("fresh"));
    }

    /// <summary>
    /// A player who keeps the save elsewhere, in a synced folder say, links the store's file or its previous copy there: the links
    /// stay, and each save goes to the file that a link names, written beside it.
    /// </summary>
    [Theory]
    [InlineData("relative link")]
    [InlineData("absolute link")]
    [InlineData("chain of links")]
    [InlineData("link to another file system")]
    [InlineData("link to nothing yet")]
    [InlineData("linked previous copy")]
    [UnsupportedOSPlatform("windows")]
    public void A_linked_store_stays_a_link_and_the_file_it_names_takes_each_save(string links)
    {
        // The shared-memory folder is on a file system of its own, unlike the temporary one here.
        var synced = Directory.CreateDirectory(links.Contains("another file system")
            ? Path.Combine("/dev/shm", Path.GetFileName(folder))
            : Path.Combine(folder, "synced"));
        var (newest, previous) = (Path.Combine(synced.FullName, "save.json"), Path.Combine(synced.FullName, "save.json.previous"));
        try
        {
            // Leaves 150 in the newest copy and 100 in the previous one, as the flush writes once
            // and disposal writes again. The row that links to nothing starts without files, so
            // its link dangles until the first save.
            if (links != "link to nothing yet")
            {
                using var store = KeyValueStore.Open(folder);
                store.SetInt("coins", 100);
                store.Flush();
                store.SetInt("coins", 150);
            }

            var linked = links == "linked previous copy" ? StoreFile + ".previous" : StoreFile;
            if (File.Exists(linked))
                File.Move(linked, links == "linked previous copy" ? previous : newest);
            var target = links == "linked previous copy" ? previous : newest;
            // The exact text to put in the link, relative or absolute. In the chain it is a second
            // link, "hop", which leads on to the target.
            var named = links switch
            {
                "relative link" or "linked previous copy" => Path.GetRelativePath(folder, target),
                "chain of links" => Path.Combine(folder, "hop"),
                _ => target,
            };
            if (links == "chain of links")
                File.CreateSymbolicLink(named, Path.GetRelativePath(folder, target));
            File.CreateSymbolicLink(linked, named);

            // Two runs with one save each: afterwards the newest copy holds 300 and the previous
            // one 200, whichever of the two is linked.
            for (var coins = 200; coins <= 300; coins += 100)
            {
                using var store = KeyValueStore.Open(folder);
                store.SetInt("coins", coins);
            }

            Assert.Equal(named, new FileInfo(linked).LinkTarget);
            using var read = KeyValueStore.Open(folder);
            Assert.Equal(300, read.GetInt("coins"));
            Assert.Contains(links == "linked previous copy" ? "200" : "300", File.ReadAllText(target), StringComparison.Ordinal);
            Assert.Contains("200", File.ReadAllText(StoreFile + ".previous"), StringComparison.Ordinal);
            // The linked file has to be alone in its folder, so a temporary file left over from a
            // save would fail here.
            Assert.Equal([Path.GetFileName(target)], Directory.GetFileSystemEntries(synced.FullName).Select(Path.GetFileName));
        }
        finally
        {
            // This folder lies outside the temporary one, so Dispose would not remove it.
            if (links.Contains("another file system"))
                synced.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Each value is an object whose one member names its kind, and a float that JSON cannot write
    /// as a number is a string. The known keys match Kinds here, and the others are taken as they
    /// come.
    /// </summary>
    [Theory]
    [InlineData("{\"SfxEnabled\":{\"Int\":1}}")]
    [InlineData("{\"userKey\":{\"Text\":\"\"},\"lastResponseId\":{\"Int\":-3},\"rest\":{\"Text\":\"x\"}}")]
    [InlineData("{\"PartyScrollOffset\":{\"Float\":\"-Infinity\"},\"lastResponseId\":{\"Int\":2147483647}}")]
    public void A_store_of_the_shape_that_the_game_writes_is_read_whatever_keys_it_holds(string content)
    {
        File.WriteAllText(StoreFile, content);
        using var store = KeyValueStore.Open(folder, Kinds);

        Assert.Equal("Newest: ", Describe(store.TakeOpening()));
        // Read while the store is open and unchanged, so this shows that opening alone does not
        // rewrite the file.
        Assert.Equal(content, File.ReadAllText(StoreFile));
    }

    /// <summary>
    /// The rows run from broken JSON through valid JSON of another shape to a known key with a
    /// wrong kind, a null text or two kinds at once. The null row deletes the file, which leaves
    /// nothing to set aside but still leads to the previous copy.
    /// </summary>
    [Theory]
    [InlineData("{\"userKey\":", true)]
    [InlineData("null", true)]
    [InlineData("[]", true)]
    [InlineData("{}", true)]
    [InlineData("{\"window\":{\"width\":800}}", true)]
    [InlineData("{\"userKey\":{\"Int\":5}}", true)]
    [InlineData("{\"userKey\":{\"Text\":null}}", true)]
    [InlineData("{\"userKey\":{\"Text\":\"old\",\"Int\":5}}", true)]
    [InlineData("{\"userKey\":{\"Text\":\"old\"},\"lastResponseId\":{\"Float\":7}}", true)]
    [InlineData("{\"userKey\":{\"Text\":\"old\"},\"lastResponseId\":7}", true)]
    [InlineData(null, false)]
    public void A_damaged_or_missing_store_is_read_from_the_copy_before_its_last_write(string? damage, bool setAside)
    {
        using (var store = KeyValueStore.Open(folder, Kinds))
        {
            store.SetString("userKey", "old");
            store.Flush();
            // Written by disposal, so the newest copy alone holds the 7. A 0 read back later
            // therefore proves that the previous copy was used.
            store.SetInt("lastResponseId", 7);
        }

        if (damage is null)
            File.Delete(StoreFile);
        else
            File.WriteAllText(StoreFile, damage);

        using (var again = KeyValueStore.Open(folder, Kinds))
        {
            Assert.Equal(("old", 0), (again.GetString("userKey"), again.GetInt("lastResponseId")));
            Assert.Equal(setAside ? "Previous: store.json.unreadable-1" : "Previous: ", Describe(again.TakeOpening()));
            // The report is handed out once; a second request gives null, which Describe turns
            // into "told".
            Assert.Equal("told", Describe(again.TakeOpening()));
            again.SetInt("lastResponseId", 8);
        }

        // Once it has been written again, the store keeps the copy that was read as its previous one.
        File.WriteAllText(StoreFile, "{");
        using var third = KeyValueStore.Open(folder, Kinds);
        Assert.Equal(("old", 0), (third.GetString("userKey"), third.GetInt("lastResponseId")));
    }

    /// <summary>
    /// Both rows are well formed and fit Kinds, so they would be read without an account. They are
    /// refused because the user key is absent or empty while the previous copy has one.
    /// </summary>
    [Theory]
    [InlineData("{\"SfxEnabled\":{\"Int\":1},\"BlurEnabled\":{\"Int\":0}}")]
    [InlineData("{\"userKey\":{\"Text\":\"\"},\"sessionKey\":{\"Text\":\"s\"}}")]
    public void A_newest_copy_without_the_user_key_that_the_previous_holds_is_read_as_a_damaged_one(string cutDown)
    {
        using (var store = KeyValueStore.Open(folder, Kinds, Account))
        {
            store.SetString("userKey", "old");
            store.Flush();
            store.SetInt("lastResponseId", 7);
        }

        File.WriteAllText(StoreFile, cutDown);
        using (var again = KeyValueStore.Open(folder, Kinds, Account))
        {
            Assert.Equal(("old", 0), (again.GetString("userKey"), again.GetInt("lastResponseId")));
            Assert.Equal("Previous: store.json.unreadable-1", Describe(again.TakeOpening()));
            again.SetInt("lastResponseId", 8);
        }

        Assert.Equal(cutDown, File.ReadAllText(StoreFile + ".unreadable-1"));
        // The previous copy was read and still holds the account, so no keys were about to be
        // lost.
        Assert.Empty(Directory.GetFiles(folder, "lost-account-*"));
    }

    [Fact]
    public void A_newest_copy_without_keys_is_read_when_no_copy_holds_any()
    {
        using (var store = KeyValueStore.Open(folder, Kinds, Account))
        {
            store.SetInt("SfxEnabled", 1);
            store.Flush();
            store.SetInt("SfxEnabled", 0);
        }

        using var again = KeyValueStore.Open(folder, Kinds, Account);
        // The copies differ in this value, 0 in the newest and 1 in the previous one, so the 0
        // shows which was read. With no user key in either, the older copy has nothing to be
        // preferred for.
        Assert.Equal(("Newest: ", 0), (Describe(again.TakeOpening()), again.GetInt("SfxEnabled")));
    }

    [Theory]
    [InlineData("another account")]
    [InlineData("no account")]
    [InlineData("emptied")]
    public void A_save_that_would_forget_the_user_key_of_the_previous_copy_keeps_its_keys_first_and_once(string change)
    {
        using var store = KeyValueStore.Open(folder, Kinds, Account);
        Save(store, ("userKey", "old"), ("sessionKey", "old session"), ("lastResponseId", 7));
        Save(store, ("lastResponseId", 8));

        // With another account, the first round moves the old keys into the previous copy and the
        // second would overwrite them there, so they are kept by then. The later rounds must add
        // no file. In the emptied case the same account comes back with response 9 and is lost
        // again, yet it counts as kept already.
        for (var save = 0; save < 3; save++)
        {
            if (change == "another account")
                Save(store, ("userKey", "new one"), ("lastResponseId", save));
            else if (change == "no account")
            {
                store.DeleteKey("userKey");
                Save(store, ("SfxEnabled", save));
            }
            else
            {
                store.DeleteAll();
                store.Flush();
                Save(store, ("userKey", "old"), ("sessionKey", "old session"), ("lastResponseId", 9));
            }
        }

        // The 8 expected below is the last response saved under the old account, not the 7 of its
        // first save.
        var kept = Assert.Single(Directory.GetFiles(folder, "lost-account-*"));
        Assert.Equal("lost-account-1.json", Path.GetFileName(kept));
        using var keys = JsonDocument.Parse(File.ReadAllText(kept));
        Assert.Equal(
            ("old", "old session", 8),
            (keys.RootElement.GetProperty("UserKey").GetString(), keys.RootElement.GetProperty("SessionKey").GetString(),
                keys.RootElement.GetProperty("LastResponseId").GetInt32()));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(kept));
    }

    [Fact]
    public void A_save_that_gives_the_account_up_on_purpose_reads_as_it_is_and_keeps_the_keys_once_no_copy_holds_them()
    {
        // A user key with this value marks an account that was given up on purpose, so a newest
        // copy that holds it is not taken for a damaged one.
        var account = Account with { NoAccount = "none yet" };
        using (var store = KeyValueStore.Open(folder, Kinds, account))
        {
            Save(store, ("userKey", "old"), ("sessionKey", "old session"), ("lastResponseId", 7));
            Save(store, ("userKey", "none yet"), ("lastResponseId", 0));
        }

        // A stop here finds the account in the previous copy alone, and no file that holds the keys beside the store.
        Assert.Empty(Directory.GetFiles(folder, "lost-account-*"));
        using (var again = KeyValueStore.Open(folder, Kinds, account))
        {
            Assert.Equal(("Newest: ", "none yet"), (Describe(again.TakeOpening()), again.GetString("userKey")));
            // This save pushes the "none yet" copy into the previous place and the old account out
            // of it, so the old keys have to be written elsewhere first.
            Save(again, ("SfxEnabled", 1));
        }

        var kept = Assert.Single(Directory.GetFiles(folder, "lost-account-*"));
        Assert.Contains("\"old session\"", File.ReadAllText(kept), StringComparison.Ordinal);
        using var third = KeyValueStore.Open(folder, Kinds, account);
        // The copy replaced now holds just the "none yet" marker, which is no account to keep, so
        // the number of files stays at one.
        Save(third, ("userKey", "newer"));
        Assert.Single(Directory.GetFiles(folder, "lost-account-*"));
    }

    [Fact]
    public void Held_writes_reach_the_disk_together_as_the_last_hold_ends()
    {
        using var store = KeyValueStore.Open(folder, Kinds);
        Save(store, ("a", 1));
        var before = Files();

        using (store.HoldWrites())
        {
            using (store.HoldWrites())
                Save(store, ("a", 2));
            // The inner hold has ended but the outer one has not, so this flush must leave the
            // disk alone as well.
            Save(store, ("b", 3));
            Assert.Equal(before, Files());
        }

        using var written = JsonDocument.Parse(File.ReadAllText(StoreFile));
        Assert.Equal([2, 3], new[] { "a", "b" }.Select(key => written.RootElement.GetProperty(key).GetProperty("Int").GetInt32()));
        // The previous copy equals the store as it was before the holds, which proves a single
        // write: with two, it would hold the state after the first.
        Assert.Equal(before[KeyValueStore.FileName], Files()[KeyValueStore.FileName + ".previous"]);
    }

    [Fact]
    public void A_kept_file_of_other_keys_stays_as_it_is_and_one_of_these_keys_counts_as_kept()
    {
        var other = Path.Combine(folder, "lost-account-1.json");
        File.WriteAllText(other, "another account's keys");
        var these = Path.Combine(folder, "lost-account-3.json");
        // Counts as the same account although its response number is 2 and the store's is 5, and
        // its empty session key matches a store that has none.
        File.WriteAllText(these, "{\"UserKey\":\"old\",\"SessionKey\":\"\",\"LastResponseId\":2}");
        using var store = KeyValueStore.Open(folder, Kinds, Account);
        Save(store, ("userKey", "old"));
        Save(store, ("lastResponseId", 5));

        // Moves the old account into the previous copy. The next save replaces that copy but finds
        // its keys in file 3; the one after it replaces the copy with "new one", whose keys go to
        // the free number 2.
        Save(store, ("userKey", "new one"));
        Save(store, ("userKey", "newer one"));
        Save(store, ("lastResponseId", 6));

        Assert.Equal(["lost-account-1.json", "lost-account-2.json", "lost-account-3.json"],
            Directory.GetFiles(folder, "lost-account-*").Select(Path.GetFileName).Order());
        Assert.Equal("another account's keys", File.ReadAllText(other));
        Assert.Contains("\"new one\"", File.ReadAllText(Path.Combine(folder, "lost-account-2.json")), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("another account")]
    [InlineData("emptied")]
    public void Keys_that_cannot_be_kept_fail_the_save_as_a_store_fault_that_names_the_file_and_change_no_file(string change)
    {
        // Disposed by hand further down, so that the files can be compared after disposal has had
        // its chance to write.
        var store = KeyValueStore.Open(folder, Kinds, Account);
        Save(store, ("userKey", "old"));
        Save(store, ("lastResponseId", 5));
        // A folder under the name that the kept keys would take, so the file cannot be written
        // there.
        var blocked = Directory.CreateDirectory(Path.Combine(folder, "lost-account-1.json")).FullName;

        // The save that takes another account leaves the old one in the previous copy, which the save after it replaces.
        if (change == "another account")
            Save(store, ("userKey", "new one"));
        var before = Files();

        if (change == "emptied")
            store.DeleteAll();
        else
            store.SetInt("lastResponseId", 6);
        var fault = Assert.IsType<StoreFileUnwritableException>(Assert.ThrowsAny<StoreFault>(store.Flush));
        store.Dispose();

        Assert.Equal(blocked, fault.Path);
        Assert.Contains(blocked, fault.Message, StringComparison.Ordinal);
        // Disposal does not throw the fault again; the store reports it through Failure, wrapped
        // in another exception.
        Assert.Same(fault, store.Failure.Exception?.InnerException);
        Assert.Equal(before, Files());
        // The store neither moves on to another number nor leaves a partly written file behind.
        Assert.Equal([blocked], Directory.GetFileSystemEntries(folder, "lost-account-*"));
        Assert.Empty(Directory.GetFileSystemEntries(blocked));
    }

    [Fact]
    public void When_no_copy_can_be_read_opening_tells_once_where_each_was_set_aside()
    {
        using (var store = KeyValueStore.Open(folder))
        {
            // An empty folder gives the same "None" as one with unreadable copies; only the list
            // of files set aside tells them apart.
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
        // The newest copy is listed before the previous one, and each keeps its own content under
        // its new name.
        Assert.Equal(["{", "["], opening!.SetAside.Select(File.ReadAllText));
        Assert.Equal("told", Describe(again.TakeOpening()));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_takes_no_new_file_is_refused_by_name_before_anything_is_lost()
    {
        using (var store = KeyValueStore.Open(folder))
            store.SetInt("coins", 200);

        // The block ends before the folder is opened again, so the last opening finds it writable
        // and can show that the value survived the refusal.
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
    public void A_store_emptied_of_every_value_opens_as_at_a_first_run()
    {
        using (var store = KeyValueStore.Open(folder))
        {
            store.SetInt("coins", 1);
            store.Flush();
            store.SetInt("coins", 2);
            store.Flush();
            // Disposal writes the emptied store. The previous copy held coins until then, and it
            // must not be taken as a fallback at the next opening.
            store.DeleteAll();
        }

        using var again = KeyValueStore.Open(folder);
        Assert.Equal(("None: ", false), (Describe(again.TakeOpening()), again.HasKey("coins")));
    }

    [RootRowsTheory]
    [StoreLocks]
    [StoreLocks(rootAlone: true)]
    [UnsupportedOSPlatform("windows")]
    public void A_store_that_failed_to_write_leaves_its_files_as_they_were_and_writes_nothing_more(string locked, string how)
    {
        var store = KeyValueStore.Open(folder);
        store.SetInt("coins", 200);
        store.Flush();
        store.SetInt("coins", 250);
        store.Flush();
        var before = Files();

        store.SetInt("coins", 300);
        var place = Path.Combine(folder, locked).TrimEnd('/');
        StoreFault fault;
        using (StoreLocksAttribute.Lock(place, how, whileOpen: false))
            fault = Assert.ThrowsAny<StoreFault>(store.Flush);
        // The lock is gone by now, so a write could succeed. The store still throws the very same
        // fault, because one failed write ends its writing for good.
        var again = Assert.ThrowsAny<StoreFault>(store.Flush);
        store.Dispose();

        StoreLocksAttribute.AssertNames(fault, locked, place);
        Assert.Same(fault, again);
        Assert.Same(fault, store.Failure.Exception?.InnerException);
        // Compared after disposal, so the pending 300 must not have been written then either.
        Assert.Equal(before, Files());
    }

    [Theory]
    [InlineData("synced", StoreLocksAttribute.Locked)]
    [InlineData("synced/save.json", StoreLocksAttribute.ReadOnly)]
    [InlineData("synced/save.json", StoreLocksAttribute.Locked)]
    [UnsupportedOSPlatform("windows")]
    public void A_linked_store_that_failed_to_write_names_where_the_link_leads_and_leaves_every_file_as_it_was(string locked, string how)
    {
        var target = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "synced")).FullName, "save.json");
        var store = KeyValueStore.Open(folder);
        store.SetInt("coins", 200);
        store.Flush();
        store.SetInt("coins", 250);
        store.Flush();
        File.Move(StoreFile, target);
        File.CreateSymbolicLink(StoreFile, target);
        var before = Saved();

        store.SetInt("coins", 300);
        var place = Path.Combine(folder, locked);
        StoreFault fault;
        using (StoreLocksAttribute.Lock(place, how, whileOpen: false))
            fault = Assert.ThrowsAny<StoreFault>(store.Flush);
        store.Dispose();

        // Picks the path out of whichever fault came. A fault of another type, or one not marked
        // read-only, yields its message instead, which cannot equal the path and so shows up in
        // the failure.
        Assert.Equal(place, fault switch
        {
            DataFolderReadOnlyException closed => closed.Folder,
            StoreFileUnwritableException { ReadOnly: true } file => file.Path,
            _ => fault.Message,
        });
        // Saved looks into subfolders too, which is needed here because the newest copy lies in
        // "synced".
        Assert.Equal(before, Saved());
        Assert.Equal(target, new FileInfo(StoreFile).LinkTarget);
    }

    [RootRowsTheory]
    [InlineData(KeyValueStore.FileName, "pipe")]
    [InlineData(Previous, "pipe")]
    [InlineData(KeyValueStore.FileName, "folder")]
    [InlineData(Previous, "folder")]
    [InlineData(KeyValueStore.FileName, "link to a pipe")]
    [InlineData(Previous, "link to a device")]
    [InlineData(KeyValueStore.FileName, "loop of links")]
    [InlineData("store.lock", "pipe")]
    [InlineData("store.lock", "folder")]
    [UserRow(KeyValueStore.FileName, "no right")]
    [UserRow(Previous, "no right")]
    [UserRow(KeyValueStore.FileName, "link into a closed folder")]
    [UnsupportedOSPlatform("windows")]
    public void A_store_file_that_cannot_be_read_is_refused_at_once_by_name_and_nothing_changes(string place, string state)
    {
        // Two writes, so that both the newest and the previous copy exist before one of them is
        // spoiled.
        using (var store = KeyValueStore.Open(folder))
        {
            store.SetInt("coins", 200);
            store.Flush();
            store.SetInt("coins", 250);
        }

        var path = Path.Combine(folder, place);
        var closed = Path.Combine(folder, "closed");
        var named = Spoil(path, state, closed);
        try
        {
            var before = Stat();
            // Opening a pipe that nobody writes to can block without end. On a task of its own,
            // with a limit on the wait, that fails the test and does not hang the run.
            var opening = Task.Run(() => Record.Exception(() => KeyValueStore.Open(folder).Dispose()));

            Assert.True(opening.Wait(TimeSpan.FromSeconds(10)), "The opening waits on the file.");
            var fault = Assert.IsType<StoreFileUnreadableException>(opening.Result);
            // NoFile is true where something other than a readable kind of file stands in the
            // place, such as a pipe, folder, device or loop, and false where just the rights are
            // lacking.
            Assert.Equal((named, !state.Contains("right") && !state.Contains("closed")), (fault.Path, fault.NoFile));
            Assert.Contains(named, fault.Message, StringComparison.Ordinal);
            Assert.Equal(before, Stat());
        }
        finally
        {
            // Without these rights, Dispose could not list the closed folder and so could not
            // delete the temporary one.
            if (Directory.Exists(closed))
                File.SetUnixFileMode(closed, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Fact]
    public void A_second_copy_on_the_folder_is_refused()
    {
        // Kept open on purpose: the second opening is refused only while the first store holds the
        // folder.
        using var first = KeyValueStore.Open(folder);

        Assert.Throws<DataFolderInUseException>(() => KeyValueStore.Open(folder));
    }

    /// <summary>Leaves a file of the store in a state that it cannot be read in; gives the place that a fault should name.</summary>
    [UnsupportedOSPlatform("windows")]
    private string Spoil(string path, string state, string closed)
    {
        // Clears the place first, since a pipe, folder or link cannot be created over an existing
        // file.
        File.Delete(path);
        var pipe = Path.Combine(folder, "pipe");
        switch (state)
        {
            case "pipe":
                MakePipe(path);
                return path;
            case "folder":
                Directory.CreateDirectory(path);
                return path;
            case "link to a pipe":
                MakePipe(pipe);
                File.CreateSymbolicLink(path, "pipe");
                return pipe;
            case "link to a device":
                File.CreateSymbolicLink(path, "/dev/null");
                return "/dev/null";
            case "loop of links":
                // The link names itself, so following it never reaches a file.
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                return path;
            case "no right":
                File.WriteAllText(path, "{\"coins\":{\"Int\":1}}");
                File.SetUnixFileMode(path, UnixFileMode.None);
                return path;
            default:
                var inside = Path.Combine(Directory.CreateDirectory(closed).FullName, "save.json");
                File.WriteAllText(inside, "{\"coins\":{\"Int\":1}}");
                File.CreateSymbolicLink(path, inside);
                // Has to come last, because no file can be created in the folder once its rights
                // are gone.
                File.SetUnixFileMode(closed, UnixFileMode.None);
                return inside;
        }
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        // Without this check, a failed mkfifo would leave no pipe, and the test would go on with
        // an absent file.
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>Every file under the folder but the lock, which stays held while the store is open, with its bytes.</summary>
    private Dictionary<string, string> Saved() => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
        .Where(file => Path.GetFileName(file) != "store.lock")
        .ToDictionary(file => Path.GetRelativePath(folder, file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    /// <summary>What each entry of the folder is, by what the system says of it, without opening any.</summary>
    [UnsupportedOSPlatform("windows")]
    private Dictionary<string, string> Stat() => new DirectoryInfo(folder).GetFileSystemInfos().ToDictionary(
        entry => entry.Name,
        entry => $"{entry.LinkTarget} {entry.UnixFileMode} {(entry as FileInfo)?.Length} {entry.LastWriteTimeUtc.Ticks}");

    /// <summary>The store's files and their bytes; the lock stays held while the store is open.</summary>
    private Dictionary<string, string> Files() => Directory.GetFiles(folder, KeyValueStore.FileName + "*")
        .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(File.ReadAllBytes(file)));

    /// <summary>
    /// One call makes one write, however many values it sets, so the calls in a test can be counted
    /// to know what each copy holds. An int is stored as a number and anything else must be a
    /// string, or the cast throws.
    /// </summary>
    private static void Save(KeyValueStore store, params (string Key, object Value)[] values)
    {
        foreach (var (key, value) in values)
        {
            if (value is int number)
                store.SetInt(key, number);
            else
                store.SetString(key, (string)value);
        }

        store.Flush();
    }

    /// <summary>
    /// Puts a report into one comparable line: the copy that was read, then the names of the files
    /// set aside, as in "Previous: store.json.unreadable-1". With none set aside, the line ends
    /// after the colon and space.
    /// </summary>
    private static string Describe(StoreOpening? opening) =>
        opening is null ? "told" : $"{opening.Read}: {string.Join(", ", opening.SetAside.Select(Path.GetFileName))}";
}
