namespace Lib.Res;

/// <summary>Loads packaged resources by path and makes objects from templates. What is missing gives null, never an error.</summary>
public interface IResourceManager
{
    IAssetBundleManager ABundles { get; }

    ObjectPool ObjectPool { get; }

    ResourceCache TemplateCache { get; }

    /// <summary>Takes the object from the template's pool, if it has one.</summary>
    SceneObject? Instantiate(string? path);

    T? Instantiate<T>(string? path) where T : class;

    /// <summary>A pool at its maximum gives way to a plain copy.</summary>
    SceneObject Instantiate(Template template, bool useObjectPool = true);

    /// <summary>A routine that answers in its first step.</summary>
    IEnumerator<Wait> LoadTemplate(string? path, Action<Template?> onFinished);

    Template? LoadTemplate(string? path);

    T? Load<T>(string? path) where T : class;

    /// <summary>A routine that answers at once from the template cache, and otherwise on a later frame.</summary>
    IEnumerator<Wait> LoadAsync<T>(string? path, Action<T?> onFinished) where T : class;
}
