namespace Lib.Core;

/// <summary>A table of game definitions whose failed lookups name the missing id.</summary>
public class DbDictionary<K, V> : Dictionary<K, V> where K : notnull
{
    public new V this[K key]
    {
        get => TryGetValue(key, out var value) ? value : throw new DetailedKeyNotFoundException<K>(key, null, null);
        set => base[key] = value;
    }
}
