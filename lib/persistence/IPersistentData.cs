namespace Lib.Core;

/// <summary>Named objects that one scene hands to the next. Nothing of it reaches the disk.</summary>
public interface IPersistentData
{
    /// <summary>Without <paramref name="overwrite"/>, an object already under the name stays and the new one is dropped.</summary>
    void PushData(string name, object? obj, bool overwrite = false);

    object? PopData(string name);

    object? GetData(string name);
}
