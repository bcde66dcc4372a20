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

    internal const string PreviousSuffix = ".previous";

    private const string LockName = "store.lock";

    private readonly Dictionary<string, Value> values;
    private readonly string? file;
    private readonly FileStream? folderLock;
    private readonly TaskCompletionSource failure = new();
    private StoreOpening? opening;
    private readonly StoreAccount? account;
    private bool changed;
    private int holds;

    private KeyValueStore(
        Dictionary<string, Value> values, string? file, FileStream? folderLock, StoreOpening? opening, StoreAccount? account = null) =>
        (this.values, this.file, this.folderLock, this.opening, this.account) = (values, file, folderLock, opening, account);

    /// <summary>A store that never touches the disk.</summary>
    public static KeyValueStore InMemory() => new([], null, null, null);

    /// <summary>
    /// Opens the store of a data folder and holds the folder until it is disposed. When the file cannot be read, the copy
    /// from before its last write is; a copy that cannot be read is set aside, never overwritten. A copy reads only when it
    /// holds at least one entry, each of one value, and each key of <paramref name="kinds"/> that it holds is of that kind:
    /// the store never writes another shape, so anything else was written by someone else. With an <paramref name="account"/>, a
    /// newest copy that holds no user key while the previous copy holds one is read as one that cannot be, unless it gave its account
    /// up on purpose (<see cref="StoreAccount.NoAccount"/>), and no save leaves a user key in no copy before its account is kept
    /// (<see cref="LostAccountFile"/>).
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another running copy holds the folder.</exception>
    /// <exception cref="DataFolderReadOnlyException">The folder takes no new file, so the store could never be saved.</exception>
    /// <exception cref="StoreFileUnreadableException">A file of the store cannot be read, and nothing was changed.</exception>
    public static KeyValueStore Open(
        string folder, IReadOnlyDictionary<string, StoreValueKind>? kinds = null, StoreAccount? account = null)
    {
        DataFolderReadOnlyException.Prepare(folder);
        Check(folder);
        var folderLock = Lock(folder);
        var file = Path.Combine(folder, FileName);
        List<string> setAside = [];
        if (Read(file, kinds, setAside) is { } newest)
        {
            // A hand edit, a restored backup or a sync tool may leave a file of the right shape without the account.
            if (account is null || UserOf(newest, account) is not null || GaveUp(newest, account)
                || UserOf(Parse(file + PreviousSuffix, kinds), account) is null)
                return new(newest, file, folderLock, new(StoreCopy.Newest, setAside), account);
            SetAside(file, setAside);
        }

        var previous = Read(file + PreviousSuffix, kinds, setAside);
        var read = previous is null ? StoreCopy.None : StoreCopy.Previous;
        return new(previous ?? [], file, folderLock, new(read, setAside), account);
    }

    /// <summary>
    /// Checks, changing nothing, that each file of the store in a folder is missing or can be read: one that the player may not read,
    /// or that is no file, is neither damaged nor to be read past, and a pipe would hold the start for ever. Nor may another running
    /// copy hold the folder.
    /// </summary>
    /// <exception cref="StoreFileUnreadableException">A file of the store cannot be read.</exception>
    /// <exception cref="DataFolderInUseException">Another running copy holds the folder.</exception>
    public static void Check(string folder)
    {
        var file = Path.Combine(folder, FileName);
        StoreFileUnreadableException.Check(file);
        StoreFileUnreadableException.Check(file + PreviousSuffix);

        // The lock is only held, never read: only what it is, and whether another copy holds it, matter.
        var lockFile = Path.Combine(folder, LockName);
        var kind = FileKinds.Of(lockFile);
        if (kind is not (FileKind.Missing or FileKind.Regular))
            StoreFileUnreadableException.Check(lockFile);
        else if (kind is FileKind.Regular)
            Lock(folder, FileMode.Open).Dispose();
    }

    /// <summary>What the opening read and set aside, handed out once, so that a restart within the run is not told again.</summary>
    public StoreOpening? TakeOpening()
    {
        var taken = opening;
        opening = null;
        return taken;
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

    /// <summary>
    /// Ends with the <see cref="StoreFault"/> of the first write that failed. From then on the store writes nothing, so that its
    /// file and the copy before it stay as they were.
    /// </summary>
    public Task Failure => failure.Task;

    /// <summary>
    /// Holds the changes back from the disk until the hold is disposed, which writes them all at once: changes that only make sense
    /// together, such as a reset of progress, are then found after a stop at any moment either all or not at all.
    /// </summary>
    /// <exception cref="StoreFault">The write as the last hold ends could not be made.</exception>
    public IDisposable HoldWrites()
    {
        holds++;
        return new Hold(this);
    }

    /// <summary>Puts all changes on disk before it returns, or as the last hold ends while writes are held.</summary>
    /// <exception cref="StoreFault">This write, or one before it, could not be made.</exception>
    public void Flush()
    {
        if (failure.Task.Exception?.InnerException is { } fault)
            throw fault;
        if (file is null || !changed || holds > 0)
            return;

        try
        {
            KeepDroppedAccounts();
            if (values.Count > 0)
                PrivateFile.Replace(file, JsonSerializer.SerializeToUtf8Bytes(values, Json), file + PreviousSuffix);
            else
                Forget();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            var diagnosed = error as StoreFault ?? StoreFault.Diagnose(file, error);
            failure.TrySetException(diagnosed);
            throw diagnosed;
        }

        changed = false;
    }

    public void Dispose()
    {
        using (folderLock)
        {
            if (!failure.Task.IsFaulted)
                Flush();
        }
    }

    private void Set(string key, Value value)
    {
        changed |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    /// <summary>
    /// Keeps the account of each copy that this save drops, where no copy holds it once the save is made: the previous copy, which
    /// the newest replaces and which stays only in the newest's old content, and both when the store is emptied. Of two copies of
    /// one account, the newest holds its later keys. An account that the newest copy holds goes on in the previous one, so a save
    /// that gives it up keeps it only at the next save, and a stop in between finds it where it was.
    /// </summary>
    /// <exception cref="StoreFileUnwritableException">The account cannot be kept, so the save must not be made.</exception>
    private void KeepDroppedAccounts()
    {
        // Without a newest copy, a save writes one and leaves the previous copy as it is.
        if (account is null || (values.Count > 0 && !File.Exists(file)))
            return;

        // A previous copy that cannot be read may hold an account all the same.
        StoreFileUnreadableException.Check(file + PreviousSuffix);
        var previous = Parse(file + PreviousSuffix, null);
        foreach (var copy in values.Count == 0 ? [Parse(file!, null), previous] : new[] { previous })
        {
            var newest = Parse(file!, null);
            if (UserOf(copy, account) is not { } user || user == UserOf(values, account)
                || (values.Count > 0 && user == UserOf(newest, account)))
                continue;

            var keys = UserOf(newest, account) == user ? newest! : copy!;
            var (session, lastResponse) = (keys.GetValueOrDefault(account.SessionKey), keys.GetValueOrDefault(account.LastResponseId));
            LostAccountFile.Keep(Path.GetDirectoryName(file)!, user, session.Text ?? "", lastResponse.Int ?? 0);
        }
    }

    private static string? UserOf(Dictionary<string, Value>? values, StoreAccount account) =>
        values?.GetValueOrDefault(account.UserKey).Text is { Length: > 0 } user && user != account.NoAccount ? user : null;

    private static bool GaveUp(Dictionary<string, Value> values, StoreAccount account) =>
        account.NoAccount is { } none && values.GetValueOrDefault(account.UserKey).Text == none;

    /// <summary>
    /// An empty store is no file at all, as at a first run, since an empty file reads as one that someone else wrote. A link stays,
    /// to take the next save.
    /// </summary>
    private void Forget()
    {
        File.Delete(PrivateFile.Followed(file + PreviousSuffix));
        File.Delete(PrivateFile.Followed(file!));
    }

    private static FileStream Lock(string folder, FileMode mode = FileMode.OpenOrCreate)
    {
        var lockFile = Path.Combine(folder, LockName);
        try
        {
            return new FileStream(lockFile, mode, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockFile))
        {
            throw new DataFolderInUseException(folder, error);
        }
    }

    /// <summary>The values of a file, or null when it is absent or has been set aside because it cannot be read.</summary>
    private static Dictionary<string, Value>? Read(string file, IReadOnlyDictionary<string, StoreValueKind>? kinds, List<string> setAside)
    {
        // A link to nothing is a store not written yet, which the first save writes where the link leads.
        if (FileKinds.Of(file) is FileKind.Missing)
            return null;
        if (Parse(file, kinds) is { } values)
            return values;

        SetAside(file, setAside);
        return null;
    }

    /// <summary>
    /// A linked file is set aside beside itself, so that the link stays and the next save writes where the player keeps it. Its mode
    /// stays, since it may be anyone's.
    /// </summary>
    private static void SetAside(string file, List<string> setAside)
    {
        var followed = PrivateFile.Followed(file);
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{followed}.unreadable-{n}").First(name => !Path.Exists(name));
        File.Move(followed, aside);
        if (followed == file)
            PrivateFile.KeepToOwner(aside);
        EngineLog.Warning($"The saved settings could not be read and were set aside as {aside}");
        setAside.Add(aside);
    }

    /// <summary>The values of a file of the shape that the store writes, or null.</summary>
    private static Dictionary<string, Value>? Parse(string file, IReadOnlyDictionary<string, StoreValueKind>? kinds)
    {
        try
        {
            if (PrivateFile.ReadIfFile(file) is not { } content)
                return null;

            var values = JsonSerializer.Deserialize<Dictionary<string, Value>>(content, Json);
            return values is { Count: > 0 } && values.All(entry => entry.Value.Kind is { } kind
                && (kinds is null || !kinds.TryGetValue(entry.Key, out var expected) || expected == kind)) ? values : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The error's own text may quote a stored secret, so it stays out of the log.
            return null;
        }
    }

    private sealed class Hold(KeyValueStore store) : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            if (released)
                return;

            released = true;
            store.holds--;
            store.Flush();
        }
    }

    private readonly record struct Value(string? Text = null, int? Int = null, float? Float = null)
    {
        /// <summary>None unless exactly one member holds the value, as every write leaves it.</summary>
        [JsonIgnore]
        public StoreValueKind? Kind => (Text, Int, Float) switch
        {
            ({ }, null, null) => StoreValueKind.Text,
            (null, { }, null) => StoreValueKind.Int,
            (null, null, { }) => StoreValueKind.Float,
            _ => null,
        };
    }
}

/// <summary>Which copy of its file a store was read from.</summary>
public enum StoreCopy
{
    Newest,

    /// <summary>The copy from before the last write, since the newest was missing or could not be read.</summary>
    Previous,

    /// <summary>None: a first run, or saves that are lost.</summary>
    None,
}

/// <summary>What opening a store found: the copy it read, and where it set aside the copies that it could not read.</summary>
public sealed record StoreOpening(StoreCopy Read, IReadOnlyList<string> SetAside);
