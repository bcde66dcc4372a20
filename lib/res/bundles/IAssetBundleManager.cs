using System.Diagnostics.CodeAnalysis;

namespace Lib.Res;

/// <summary>Reports the running download (progress from 0 to 1) and its place, counted from 1, among the bundles to fetch.</summary>
public delegate void BundleProgress(string address, float progress, int current, int total);

/// <summary>Where an asset was found.</summary>
public sealed record AssetBundleResult(string BundleName, string AssetName);

/// <summary>Downloads, caches and opens bundles of content. The order is: version list, manifest, bundles.</summary>
public interface IAssetBundleManager
{
    IAssetBundlesDownloader AssetBundlesDownloader { get; set; }

    /// <summary>Told a download's address on every frame while it is stalled.</summary>
    Action<string>? TimeOut { get; set; }

    AssetBundleManifest? Manifest { get; }

    void DownloadManifest(Action onFinished, Action<string> onFailed);

    IEnumerator<Wait> DownloadAssetBundleVersionsList(Action? onFinish, Action<string> onFailed);

    /// <summary>Reports the failed names first, if any, and then all names that loaded.</summary>
    IEnumerator<Wait> DownLoadAllAssetBundles(Action<List<string>>? onFinished, Action<List<string>>? onFailed, BundleProgress? onProgress);

    void LoadBundle(string name, Action<AssetBundle> onFinished, Action<string>? onFailed, Action<string, float>? onProgress, bool cache);

    /// <summary>With <paramref name="cache"/> the bundle is checked against the manifest's hash, stored on disk and kept loaded.</summary>
    IEnumerator<Wait> LoadBundleRoutine(
        string name, Action<AssetBundle> onFinished, Action<string>? onFailed, Action<string, float>? onProgress, bool cache);

    IEnumerator<Wait> LoadAssetFromAssetBundleRoutine<T>(
        string bundleName, string assetName, Action<T?> onFinished, Action<string>? onFailed, Action<string, float>? onProgress,
        bool useAsync, bool cache) where T : class;

    void UnloadBundle(string name, bool allObjects);

    void UnloadAllBundles();

    /// <summary>Abandons the running downloads; their callers hear nothing more.</summary>
    void StopAllDownloads();

    bool CleanBundleCache();

    /// <summary>Looks for a bundle of that name, then for an asset or scene whose path contains it.</summary>
    bool ExistsAssetBundle(string resourceName, [NotNullWhen(true)] out AssetBundleResult? result);

    void PrintAssetBundles();

    void PrintAssetsInAssetBundle(AssetBundle bundle);
}
