namespace Lib.Core;

/// <summary>A failed lookup that remembers the key asked for.</summary>
public class DetailedKeyNotFoundException<K> : KeyNotFoundException
{
    public DetailedKeyNotFoundException(K key, string message) : base(message) => Key = key;

    /// <summary>Replaces <paramref name="message"/> with one that names the key.</summary>
    public DetailedKeyNotFoundException(K key, string? message, Exception? innerException)
        : base($"The key \"{key}\" was not present in the dictionary.", innerException) => Key = key;

    public K Key { get; }

    public override string ToString() => $"[DetailedKeyNotFoundException: Key={Key}]";
}
