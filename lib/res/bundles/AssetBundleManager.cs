/*
 * Takes the steps that lead from a store address to a searchable list of bundles. The caller runs
 * them in order: Init, DownloadAssetBundleVersionsList to choose the bundle code, DownloadManifest
 * to set Manifest, then DownLoadAllAssetBundles or DownloadSubManifestsRoutine to fill
 * assetBundleContents. The steps after the version list fetch through LoadBundleRoutine, which
 * refuses while the code is unset. ExistsAssetBundle knows bundle names once the manifest is
 * there, but asset names only after the last step.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Platform;
using Lib.Core;
using Lib.Dbg;

namespace Lib.Res;

/// <summary>Knows which bundles the content store has and what they hold. The game itself runs on packaged resources alone.</summary>
public partial class AssetBundleManager : Component, IAssetBundleManager
{
    private const string MainManifestAsset = "assetbundlemanifest";

    private readonly BaseLog log = Logging.Get("assetBundleManager");
    /// <summary>
    /// Ordered, so that when several bundles hold a matching asset the one entered first wins.
    /// </summary>
    private readonly OrderedDictionary<string, AssetBundleContent> assetBundleContents = [];
    private string url = "";
    private int appCode;
    private int assetBundleCode = VersionCompatibility.NoCode;

    public IAssetBundlesDownloader AssetBundlesDownloader { get; set; } = null!;

    public Action<string>? TimeOut { get; set; }

    public AssetBundleManifest? Manifest { get; private set; }

    private static Http Http => Stage.Current.Host.Http;

    private static BundleCache Cache => new(Path.Combine(Stage.Current.Host.DataFolder, "bundles"));

    /// <summary>
    /// Empty without a manifest, so code that runs for one of these names can rely on Manifest
    /// being set.
    /// </summary>
    private IEnumerable<string> BundleNames => Manifest?.Bundles.Keys.AsEnumerable() ?? [];

    public static AssetBundleManager CreateInstance() => SceneObject.Create("AssetBundleManager").Add<AssetBundleManager>();

    /// <summary>Null on a platform for which the store has no folder; its bundles then lie directly under the bundle code.</summary>
    public static string? GetCurrentPlatformFolderForAssetBundles() =>
        OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsBrowser() ? "WebPlayer"
        : null;

    public void Init(string url, int appCode) => (this.url, this.appCode) = (url, appCode);

    public IEnumerator<Wait> DownloadAssetBundleVersionsList(Action? onFinish, Action<string> onFailed)
    {
        using var request = Http.Get(Extensions.Combine(url, "VersionCompatibility.txt"));
        yield return Wait.Until(() => request.IsDone);

        if (ChooseBundleCode(request) is { } failure)
            onFailed(failure);
        else
            onFinish?.Invoke();
    }

    /// <summary>
    /// The main manifest bundle is named like its folder, so on Windows the address ends in
    /// Windows/Windows. Cache is off because the hashes come from this very manifest.
    /// </summary>
    public void DownloadManifest(Action onFinished, Action<string> onFailed) =>
        LoadBundle(GetCurrentPlatformFolderForAssetBundles() ?? "", bundle =>
        {
            var manifest = bundle.LoadAsset<AssetBundleManifest>(MainManifestAsset);
            // The manifest was read out as a plain object, so the bundle can go before the
            // manifest is used.
            bundle.Unload();
            if (manifest is null)
            {
                onFailed(bundle.Name);
                return;
            }

            Manifest = manifest;
            onFinished();
            PrintAssetBundles();
        }, onFailed, onProgress: null, cache: false);

    /// <summary>The bundles whose current version is not in the cache.</summary>
    public List<string> AssetBundlesToUpdate() => [.. BundleNames.Where(name => Cache.Read(Manifest!.GetHash(name)) is null)];

    public IEnumerator<Wait> DownLoadAllAssetBundles(
        Action<List<string>>? onFinished, Action<List<string>>? onFailed, BundleProgress? onProgress)
    {
        if (Manifest is null)
        {
            log.Error(
                "AssetBundleManager.DownLoadAllAssetBundles() assetBundles list is null - probably failed when downloading ab manifest");
            onFailed?.Invoke([]);
            yield break;
        }

        // The list is taken before the loop, because each load fills the cache and would shrink
        // it.
        List<string> toUpdate = AssetBundlesToUpdate(), updated = [], failed = [];
        var current = 1;
        // Visits cached bundles too, since opening a bundle is how its contents are learned. An
        // abandoned download ends up in neither list.
        foreach (var name in BundleNames)
        {
            yield return StartRoutine(LoadBundleRoutine(name, bundle =>
            {
                // The names are taken first, because unloading empties the bundle.
                assetBundleContents[name] = new(bundle.SceneNames, bundle.AssetNames);
                UnloadBundle(name, allObjects: true);
                updated.Add(name);
            }, _ => failed.Add(name), (address, progress) => onProgress?.Invoke(address, progress, current, toUpdate.Count), cache: true));

            // Counts only bundles that need a download: of the independent bundles a, b and c with
            // b and c out of date, b reports 1 of 2 and c 2 of 2.
            if (toUpdate.Contains(name))
                current++;
        }

        // After a partial failure both callbacks run, first with the failures and then with the
        // successes, which include bundles that were already cached.
        if (failed.Count > 0)
            onFailed?.Invoke(failed);
        onFinished?.Invoke(updated);
    }

    /// <summary>Learns what each bundle holds from its small ".manifest" companion, without fetching the bundle.</summary>
    public IEnumerator<Wait> DownloadSubManifestsRoutine(Action onFinished, Action<string> onFailed)
    {
        List<string> failed = [];
        foreach (var name in BundleNames)
        {
            // The main manifest lists no companions, so they have no hash to be cached by.
            yield return StartRoutine(LoadBundleRoutine(name + ".manifest", bundle =>
            {
                // Filed under the bundle's own name, not the companion's.
                assetBundleContents[name] = new(bundle.SceneNames, bundle.AssetNames);
                bundle.Unload();
            }, _ => failed.Add(name), onProgress: null, cache: false));
        }

        if (failed.Count == 0)
            onFinished();
        else
            onFailed("Couldn't download submanifests " + failed.JoinToString());
    }

    public bool ExistsAssetBundle(string resourceName, [NotNullWhen(true)] out AssetBundleResult? result)
    {
        // An exact bundle name wins; otherwise any part of an asset path will do, so "hero" finds
        // "chars/hero.json". Stored paths are in lower case, so a text with a capital letter
        // matches none of them.
        result = BundleNames.Contains(resourceName)
            ? new(resourceName, resourceName)
            : KnownAssets().FirstOrDefault(known => known.AssetName.Contains(resourceName));
        return result is not null;
    }

    public void PrintAssetBundles() => log.Warning("AssetBundleManager - List of asset bundles \n" + string.Join('\n', BundleNames));

    public void PrintAssetsInAssetBundle(AssetBundle bundle) =>
        log.Warning($"AssetBundleManager - List of asset in asset budle {bundle.Name}\n{string.Join('\n', bundle.AssetNames)}");

    /// <returns>Why there is no code, or null.</returns>
    private string? ChooseBundleCode(HttpRequest versionList)
    {
        if (versionList.Error is not null)
            return $"AssetBundleManager.DownloadAssetBundleVersionsList() from + {versionList.Url} {versionList.Error}";

        var versionCompatibility = new VersionCompatibility();
        if (versionCompatibility.Read(versionList.Text, versionList.Url, url) is { } fault)
        {
            log.Error(fault);
            return fault;
        }

        (assetBundleCode, var message) = versionCompatibility.GetAssetBundleCodeFor(appCode);
        // The two earlier exits leave the previous bundle code in place; here it has been
        // replaced, whether or not there is a message.
        return message;
    }

    private IEnumerable<AssetBundleResult> KnownAssets() => assetBundleContents.SelectMany(bundle =>
        bundle.Value.AssetNames.Concat(bundle.Value.SceneNames).Select(asset => new AssetBundleResult(bundle.Key, asset)));

    private sealed record AssetBundleContent(string[] SceneNames, string[] AssetNames);
}
