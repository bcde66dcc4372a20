/*
 * Gets bundles from memory, from the disk cache or from the content store, in that order.
 * LoadBundleRoutine refuses what can't be loaded, loads the dependencies, and then answers or
 * starts a Download, which later callers for the same address join. assetBundleRefs holds opened
 * bundles that were loaded with cache on; a bundle downloaded without it belongs to its caller,
 * who must unload it. Update watches activeDownloads for progress and stalls. The bundle code must
 * be chosen first, and the main manifest loaded too when cache is on.
 */
using Engine.Platform;
using Lib.Core;
using Lib.Dbg;

namespace Lib.Res;

// Fetching, keeping and unloading single bundles.
public partial class AssetBundleManager
{
    private readonly Dictionary<string, AssetBundle> assetBundleRefs = [];
    private readonly List<ActiveDownload> activeDownloads = [];

    public void LoadBundle(
        string name, Action<AssetBundle> onFinished, Action<string>? onFailed, Action<string, float>? onProgress, bool cache) =>
        StartRoutine(LoadBundleRoutine(name, onFinished, onFailed, onProgress, cache));

    public IEnumerator<Wait> LoadBundleRoutine(
        string name, Action<AssetBundle> onFinished, Action<string>? onFailed, Action<string, float>? onProgress, bool cache)
    {
        if (Refusal(name, cache) is { } refusal)
        {
            log.Error($"Cannot load bundle {name}: {refusal}");
            onFailed?.Invoke(refusal);
            yield break;
        }

        // Dependencies load one after another before the bundle itself. One that fails is logged
        // and does not stop the bundle.
        foreach (var dependency in Manifest?.GetDependencies(name) ?? [])
        {
            yield return StartRoutine(LoadBundleRoutine(
                dependency, _ => { }, _ => Log.Error($"Dependence {dependency} failed for bundle {name}"), onProgress: null, cache: true));
        }

        // Without a hash the disk cache is skipped, but a bundle already in memory still answers.
        var hash = cache ? Manifest?.GetHash(name) : null;
        if ((assetBundleRefs.GetValueOrDefault(name) ?? OpenCached(name, hash)) is { } kept)
        {
            onFinished(kept);
            yield break;
        }

        var address = Extensions.Combine(url, $"{assetBundleCode}", GetCurrentPlatformFolderForAssetBundles(), name);
        // A second request for a running address only adds its callbacks; its onProgress is not
        // used. An abandoned download can't be joined, since it will call nobody.
        var running = activeDownloads.Find(other => other.Request.Url == address && !other.Disposed);
        var download = running ?? new ActiveDownload(Http.Get(address), onProgress);
        download.Callers.Add((onFinished, onFailed));
        yield return running is null ? StartRoutine(Download(download, name, hash)) : Wait.Until(() => !activeDownloads.Contains(download));
    }

    public IEnumerator<Wait> LoadAssetFromAssetBundleRoutine<T>(
        string bundleName, string assetName, Action<T?> onFinished, Action<string>? onFailed, Action<string, float>? onProgress,
        bool useAsync, bool cache) where T : class
    {
        var name = assetName.GetFilename();
        bundleName = KnownAssets().FirstOrDefault(known => known.AssetName == name)?.BundleName ?? bundleName;

        AssetBundle? bundle = null;
        yield return StartRoutine(LoadBundleRoutine(bundleName, loaded => bundle = loaded, onFailed, onProgress, cache));
        if (bundle is null)
            yield break;

        if (!bundle.Contains(name))
        {
            log.Error($"There is no asset {name} in bundle {bundleName}");
            log.Error("List of assets " + string.Join(", ", bundle.AssetNames));
            onFailed?.Invoke("Cannot load asset");
            yield break;
        }

        var asset = bundle.LoadAsset<T>(name);
        // The asset is already loaded here; useAsync only puts the answer off by a frame. The
        // answer is null when the asset is not a T.
        if (useAsync)
            yield return Wait.Frame;
        onFinished(asset);
    }

    public void UnloadBundle(string name, bool allObjects)
    {
        // Removing the entry before visiting the dependencies ends the recursion even if two
        // bundles depend on each other.
        if (!assetBundleRefs.Remove(name, out var bundle))
            return;

        Log.Warning($"AssetBundleManager.UnloadBundle {name} with all objects {allObjects}");
        bundle.Unload();
        foreach (var dependency in Manifest?.GetDependencies(name) ?? [])
            UnloadBundle(dependency, allObjects: true);
    }

    public void UnloadAllBundles()
    {
        // Works on a copy of the keys, because UnloadBundle removes entries, dependencies
        // included.
        foreach (var name in assetBundleRefs.Keys.ToList())
            UnloadBundle(name, allObjects: true);
    }

    public void StopAllDownloads() => activeDownloads.ForEach(download => download.Abandon());

    public bool CleanBundleCache()
    {
        foreach (var bundle in assetBundleRefs.Values)
            bundle.Unload();
        assetBundleRefs.Clear();

        var cleared = Cache.Clear();
        if (!cleared)
            log.Error("ABManager.CleanCache failed, probably in use");
        return cleared;
    }

    protected override void Update()
    {
        // By index: a progress callback may start another download.
        for (var i = 0; i < activeDownloads.Count; i++)
            activeDownloads[i].Watch(TimeOut);
    }

    /// <summary>
    /// With cache off only the bundle code is required, so the main manifest can be fetched before
    /// there is one.
    /// </summary>
    private string? Refusal(string name, bool cache) =>
        assetBundleCode == VersionCompatibility.NoCode ? "AssetBundleCode not set"
        : !cache ? null
        : Manifest is null ? "MainManifest not found"
        : !ExistsAssetBundle(name, out _) ? $"Asset bundle with name {name} doesn't exist"
        : null;

    private IEnumerator<Wait> Download(ActiveDownload download, string name, string? hash)
    {
        using var request = download.Request;
        activeDownloads.Add(download);
        yield return Wait.Until(() => request.IsDone);

        // Leaves the list before the callbacks run: otherwise a callback that asks for the same
        // address could join and change Callers during the loop below.
        activeDownloads.Remove(download);
        if (download.Disposed)
            yield break;

        var bundle = OpenDownloaded(request, name, hash);
        if (bundle is null)
            log.Error($"Download of {request.Url} failed: {request.Error ?? $"it gave no bundle {name}"}");

        foreach (var (onFinished, onFailed) in download.Callers)
        {
            if (bundle is null)
                onFailed?.Invoke(name);
            else
                onFinished(bundle);
        }
    }

    private AssetBundle? OpenDownloaded(HttpRequest request, string name, string? hash)
    {
        if (request.Error is not null)
            return null;
        if (hash is null)
            return AssetBundle.Open(name, request.Bytes);
        // The bytes are stored first and then opened from the cache, which also enters the bundle
        // in assetBundleRefs; if they can't be stored, the download counts as failed.
        return Cache.TryAdd(hash, request.Bytes) ? OpenCached(name, hash) : null;
    }

    private AssetBundle? OpenCached(string name, string? hash) =>
        hash is not null && Cache.Read(hash) is { } bytes && AssetBundle.Open(name, bytes) is { } bundle
            ? assetBundleRefs[name] = bundle
            : null;
}
