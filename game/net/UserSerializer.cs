using System.Text;
using App.User;
using Engine.Platform;
using Lib.Core;
using Lib.Dbg;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace App.Net;

/// <summary>The link's state on disk, which lets it survive the end of the process at any moment.</summary>
public sealed class UserSerializer(IDataSaver saver, string dataFolder)
{
    /// <summary>The version of the stored profile form.</summary>
    public const int Version = 3;

    public const string NewUserKey = "new";

    private const string UserKey = "userKey";
    private const string SessionKey = "sessionKey";
    private const string LastResponseId = "lastResponseId";
    private const string LastBatch = "lastBatch";
    private const string WorldVersion = "worldVersion";
    private const string Profile = "user";
    private const string ProfileVersion = "userVersion";
    private const string ProfileWorld = "world";

    /// <summary>
    /// The kind of each key kept here. A store that holds one of them as another kind was not written by the game, and reading it
    /// with defaults would lose the player.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, StoreValueKind> Kinds = new Dictionary<string, StoreValueKind>
    {
        [UserKey] = StoreValueKind.Text,
        [SessionKey] = StoreValueKind.Text,
        [LastResponseId] = StoreValueKind.Int,
        [LastBatch] = StoreValueKind.Text,
        [WorldVersion] = StoreValueKind.Text,
        [Profile] = StoreValueKind.Text,
        [ProfileVersion] = StoreValueKind.Int,
        [ProfileWorld] = StoreValueKind.Text,
    };

    /// <summary>
    /// The keys of the account, which the store keeps aside before any save would forget them. A reset stores the user key "new",
    /// so that its save reads as one that gave the account up, not as one that lost it.
    /// </summary>
    public static readonly StoreAccount Account = new(UserKey, SessionKey, LastResponseId, NoAccount: NewUserKey);

    private static readonly JsonSerializerSettings Tagged = new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new RecordBinder(),
        DateParseHandling = DateParseHandling.None,
    };

    private string WorldFile => Path.Combine(dataFolder, "currentdb.json");

    public void SaveUserKey(string key) => saver.Save(UserKey, key);

    public string ReadUserKey() => Read(UserKey) ?? NewUserKey;

    /// <summary>
    /// Whether this store begins a new player on purpose: it gave its account up, or it sent a registration that was not answered.
    /// Nothing was lost then, so there is no lost player to look for.
    /// </summary>
    public bool BeginsNewPlayer => saver.GetString(UserKey) == NewUserKey || ReadLastRequest()?.Key == NewUserKey;

    public void SaveSessionKey(string key) => saver.Save(SessionKey, key);

    public string ReadSessionKey() => saver.GetString(SessionKey);

    public void SaveLastResponseId(int id) => saver.Save(LastResponseId, id);

    public int ReadLastResponseId() => saver.GetInt(LastResponseId);

    public void SaveWorldVersion(string? version) => saver.Save(WorldVersion, version ?? "");

    public string? ReadVersion() => Read(WorldVersion);

    public string? ReadTestMissionParty() => Read("TestMissionParty");

    /// <summary>Keeps the batch for a resend after a crash, unless it holds an access token, which must not reach the disk.</summary>
    /// <returns>Whether it was kept.</returns>
    public bool SaveLastRequest(RequestBatch batch)
    {
        if (batch.Actions.Exists(action => action is IHasAccessToken))
            return false;

        saver.Save(LastBatch, JsonConvert.SerializeObject(batch, Tagged));
        return true;
    }

    public RequestBatch? ReadLastRequest()
    {
        try
        {
            return Read(LastBatch) is { } json ? JsonConvert.DeserializeObject<RequestBatch>(json, Tagged) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void ClearLastRequest() => saver.DeleteKey(LastBatch);

    public void SaveWorldToCache(string world)
    {
        Directory.CreateDirectory(dataFolder);
        PrivateFile.Replace(WorldFile, Encoding.UTF8.GetBytes(world));
    }

    public string? ReadCachedWorld()
    {
        try
        {
            return PrivateFile.ReadIfFile(WorldFile) is { } world ? Encoding.UTF8.GetString(world) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Keeps the account's keys in a file of their own beside the store before they are forgotten, as the store itself does
    /// before a save would drop them. One that keeps this account already is named again, so quitting at the notice makes no second.
    /// </summary>
    /// <returns>The file, read back as <see cref="AccountKeys"/>.</returns>
    /// <exception cref="StoreFileUnwritableException">The file cannot be written, and the keys must not be forgotten.</exception>
    public string SetKeysAside() => LostAccountFile.Keep(dataFolder, ReadUserKey(), ReadSessionKey(), ReadLastResponseId());

    /// <summary>
    /// Forgets the account, in one save: the user key becomes "new", so that the store reads as one that gave its account up on
    /// purpose, and the store keeps the old keys once no copy holds them. The session key and the world stay.
    /// </summary>
    public void Clean()
    {
        Delete(LastResponseId, LastBatch, Profile, ProfileVersion);
        saver.Save(UserKey, NewUserKey);
    }

    public void SaveToKeyStore(UserProfile profile)
    {
        saver.Save(Profile, JsonConvert.SerializeObject(profile, Tagged));
        saver.Save(ProfileVersion, Version);
        saver.Save(ProfileWorld, profile.WorldVersion ?? "");
    }

    public UserProfile? LoadFromKeyStore()
    {
        if (Read(Profile) is not { } json)
            return null;

        if (saver.GetInt(ProfileVersion) != Version)
        {
            Delete(Profile, ProfileVersion);
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<UserProfile>(json, Tagged);
        }
        catch (JsonException failure)
        {
            Log.Warning($"Stored user profile failed to load: {failure.Message}");
            return null;
        }
    }

    private string? Read(string key) => saver.GetString(key) is { Length: > 0 } text ? text : null;

    private void Delete(params string[] keys) => Array.ForEach(keys, saver.DeleteKey);

    /// <summary>Resolves type tags to requests and inbox messages only, so that an edited store cannot name any other type.</summary>
    private sealed class RecordBinder : ISerializationBinder
    {
        private readonly Dictionary<string, Type> records = typeof(ActionRequest).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ActionRequest)) || type.IsSubclassOf(typeof(BaseInboxMessage)))
            .ToDictionary(type => type.Name);

        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (null, serializedType.Name);

        public Type BindToType(string? assemblyName, string typeName) =>
            records.GetValueOrDefault(typeName) ?? throw new JsonSerializationException($"Unknown record {typeName}.");
    }
}
