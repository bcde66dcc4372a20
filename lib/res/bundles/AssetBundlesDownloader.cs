/*
 * Runs the bundle manager's download to its end, reloads the registered updatables one after
 * another if any bundle loaded, and reports only then, so callers see reloaded content.
 */
namespace Lib.Res;

/// <summary>The initial download; it stands on the bundle manager's object.</summary>
public class AssetBundlesDownloader : Component, IAssetBundlesDownloader
{
    [RunTime]
    public List<IUpdatable> Updatables { get; set; } = [];

    public IEnumerator<Wait> StartInitialAssetBundlesDownloadingRoutine(
        Action<List<string>?>? onFinished, Action<List<string>>? onFailed, BundleProgress? onProgress)
    {
        List<string>? updated = null, failed = null;
        var bundles = Require<IAssetBundleManager>();
        yield return StartRoutine(bundles.DownLoadAllAssetBundles(names => updated = names, names => failed = names, onProgress));

        foreach (var updatable in updated is { Count: > 0 } ? Updatables : [])
            yield return StartRoutine(updatable.UpdateMe());

        if (failed is { Count: > 0 })
            onFailed?.Invoke(failed);
        // Called after failures too, with null if the manager never reported any names.
        onFinished?.Invoke(updated);
    }
}
