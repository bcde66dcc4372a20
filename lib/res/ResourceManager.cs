/*
 * Loads resources by path and turns templates into scene objects. Instantiate by path goes through
 * LoadTemplate, which asks the template cache before the packaged resources, and then through the
 * template overload, which asks the pool before making a copy. The cache and the pools exist from
 * the constructor on and call back into this manager to load and to copy; the bundle manager is
 * there only after OnCreate.
 */
using Lib.Core;
using Lib.Dbg;

namespace Lib.Res;

/// <summary>The one entry to packaged resources; it owns the template cache, the object pools and the bundle manager.</summary>
public class ResourceManager : BehaviourGod, IResourceManager
{
    public const string TemplatePath = "Prefabs/Lib/Res/ResourceManager";

    /// <summary>The client's build number, by which the content store chooses its bundles.</summary>
    public int AppCode;

    private readonly BaseLog log = Logging.Get("resourceManager");

    public ResourceManager() => (TemplateCache, ObjectPool) = (new(this), new(this));

    public IAssetBundleManager ABundles { get; private set; } = null!;

    public ObjectPool ObjectPool { get; }

    public ResourceCache TemplateCache { get; }

    public static ResourceManager CreateInstance() => Resources.Require<Template>(TemplatePath).Instantiate().Require<ResourceManager>();

    public SceneObject? Instantiate(string? path) => LoadTemplate(path) is { } template ? Instantiate(template) : null;

    public T? Instantiate<T>(string? path) where T : class => Instantiate(path)?.Get<T>();

    /// <summary>
    /// The pool makes its own objects through here with useObjectPool false; with true, a pool
    /// without a free object would ask itself without end. No pool and a pool at its maximum both
    /// give null, and so a plain copy.
    /// </summary>
    public SceneObject Instantiate(Template template, bool useObjectPool = true) =>
        (useObjectPool ? ObjectPool.GetMicroPool(template)?.GetObject() : null) ?? template.Instantiate();

    public IEnumerator<Wait> LoadTemplate(string? path, Action<Template?> onFinished)
    {
        onFinished(LoadTemplate(path));
        yield break;
    }

    public Template? LoadTemplate(string? path)
    {
        // "assets/resources/prefabs/x" becomes "prefabs/x". The result is not added to the cache;
        // only ResourceCache.Cache does that.
        path = path?.Replace("assets/resources/", "");
        return TemplateCache.Get(path) ?? Load<Template>(path);
    }

    public T? Load<T>(string? path) where T : class => Resources.Load<T>(path);

    public IEnumerator<Wait> LoadAsync<T>(string? path, Action<T?> onFinished) where T : class
    {
        if (TemplateCache.Get(path) is { } cached)
            onFinished(cached as T);
        else
            yield return StartRoutine(LoadAsyncFromLocal(path, onFinished));
    }

    public void ClearTemplateCache() => TemplateCache.Clear(keepList: null);

    protected override void OnCreate()
    {
        var bundles = AssetBundleManager.CreateInstance();
        bundles.Owner.SetParent(Owner);
        bundles.Init(AssetBundleConfig.Url, AppCode);
        bundles.AssetBundlesDownloader = bundles.Owner.Add<AssetBundlesDownloader>();
        ABundles = bundles;
    }

    private IEnumerator<Wait> LoadAsyncFromLocal<T>(string? path, Action<T?> onFinished) where T : class =>
        Resources.LoadLater<T>(path, resource =>
        {
            if (resource is null)
                log.Warning("ResourceManager.LoadAsyncFromLocal() couldn't get  request.asset for " + path);
            onFinished(resource);
        });
}
