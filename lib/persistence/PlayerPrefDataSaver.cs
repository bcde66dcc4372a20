/*
 * Turns each kind of save into a string, float or int entry and passes it through Write, which
 * sets it and then flushes. Reads and deletions go straight to the store, without a flush.
 */
using Engine.Platform;

namespace Lib.Core;

/// <summary>Saves to the engine's key-value store, writing through on every save.</summary>
public class PlayerPrefDataSaver(KeyValueStore store) : IDataSaver
{
    /// <summary>Uses the current stage's store.</summary>
    public PlayerPrefDataSaver() : this(Stage.Current.Host.Store) { }

    public void DeleteAll() => store.DeleteAll();

    public void DeleteKey(string key) => store.DeleteKey(key);

    public void Save(string key, string data) => Write(store.SetString, key, data);

    public void Save(string key, float value) => Write(store.SetFloat, key, value);

    public void Save(string key, bool value) => Save(key, value ? 1 : 0);

    public void Save(string key, int value) => Write(store.SetInt, key, value);

    public void Save(string key, Serializable serializable) => Save(key, serializable.Serialize());

    public Serializable GetSerializable(string key, Serializable serializable)
    {
        // Fills the caller's object in place and returns that same object; Init runs even when the
        // key was never saved.
        serializable.Init(GetString(key));
        return serializable;
    }

    public string GetString(string key) => store.GetString(key);

    /// <summary>
    /// Only 1 reads as true, matching the 1 or 0 that the bool save writes.
    /// </summary>
    public bool GetBool(string key) => GetInt(key) == 1;

    public float GetFloat(string key) => store.GetFloat(key);

    public int GetInt(string key) => store.GetInt(key);

    public bool HasKey(string key) => store.HasKey(key);

    private void Write<T>(Action<string, T> set, string key, T value)
    {
        set(key, value);
        store.Flush();
    }
}
