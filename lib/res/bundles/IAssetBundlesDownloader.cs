namespace Lib.Res;

/// <summary>Downloads all bundles and then reloads whatever may have come from them.</summary>
public interface IAssetBundlesDownloader
{
    List<IUpdatable> Updatables { get; set; }

    IEnumerator<Wait> StartInitialAssetBundlesDownloadingRoutine(
        Action<List<string>?>? onFinished, Action<List<string>>? onFailed, BundleProgress? onProgress);
}
