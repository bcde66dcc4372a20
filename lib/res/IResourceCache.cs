namespace Lib.Res;

/// <summary>Loaded templates, by the exact path or name under which they were cached.</summary>
public interface IResourceCache
{
    /// <summary>Removes every entry whose key contains none of the list's words, in any letter case.</summary>
    void Clear(IEnumerable<string>? keepList);

    void Clear(string id);

    /// <summary>Replaces an existing entry.</summary>
    Template Cache(string name, Template obj);

    /// <summary>Loads the template unless it is cached.</summary>
    Template? Cache(string name);

    /// <summary>A routine that calls back only when the template exists.</summary>
    IEnumerator<Wait> CacheAsync(string path, Action<Template> onFinished);

    Template? Get(string? name);

    List<string> GetKeys();
}
