/*
 * Tests the downloading, caching and loading of asset bundles against a local web server. The
 * constructor fills a table of files, adds a manifest with their hashes, starts the server on that
 * table and points the bundle manager at it. Tests that need bundles first read the version list
 * and then the manifest, because the list supplies the bundle code used in later requests.
 * Outcomes from callbacks are collected in one list, so their order can be checked too.
 */
using System.IO.Compression;
using System.Text;
using Lib.Res;
using Tests.Platform;

namespace Tests.Library;

/// <summary>
/// IDisposable is named again so that the explicit Dispose below replaces the inherited one when
/// the test runner cleans up.
/// </summary>
public sealed class BundleTests : LibTest, IDisposable
{
    private readonly Dictionary<string, byte[]> files = new()
    {
        ["VersionCompatibility.txt"] = [.. "9-1,2\n10-3,7,5\n"u8],
        ["shared"] = Zip("assets/shared.txt", "shared"),
        ["map"] = Zip("Assets/Resources/Sprites/Map/Sea.txt", "waves"),
    };

    private readonly LoopbackServer store;
    private readonly AssetBundleManager bundles;
    private readonly List<string> told = [];

    public BundleTests()
    {
        // Added here and not in the initializer because the hashes are computed from the bytes of
        // the other entries.
        files[AssetBundleManager.GetCurrentPlatformFolderForAssetBundles() ?? ""] = Zip("AssetBundleManifest", $$"""
            { Bundles: {
              map: { Hash: '{{BundleCache.HashOf(files["map"])}}', Dependencies: ['shared'] },
              shared: { Hash: '{{BundleCache.HashOf(files["shared"])}}' } } }
            """);
        store = LoopbackServer.Of(files);
        bundles = (AssetBundleManager)Res.ABundles;
        bundles.Init(store.Url, 10);
    }

    void IDisposable.Dispose()
    {
        store.Dispose();
        // This is the inherited method, not a call to itself, since an explicit implementation
        // cannot be reached by its plain name. It also checks that no exception was logged.
        Dispose();
    }

    [Fact]
    public void Bundles_are_downloaded_once_cached_by_hash_and_give_their_assets()
    {
        ReadManifest();
        bundles.AssetBundlesDownloader.Updatables.Add(new Reloading(told));
        Finish(bundles.AssetBundlesDownloader.StartInitialAssetBundlesDownloadingRoutine(names => told.AddRange(names!), null, null));
        // Taken after the initial download, so that loading the asset can be shown to come from
        // the cache.
        var requests = store.Requests.Count;

        Assert.True(bundles.ExistsAssetBundle("assets/resources/sprites/map", out var found));
        Finish(bundles.LoadAssetFromAssetBundleRoutine<string>(
            found.BundleName, found.AssetName, text => told.Add(text!), told.Add, null, useAsync: true, cache: true));

        Assert.Equal(["reloaded", "map", "shared", "waves"], told);
        Assert.Equal(requests, store.Requests.Count);
        // The first request is for the version list, made before any bundle code is known.
        Assert.All(store.Requests.Skip(1), path => Assert.StartsWith("/7/", path));
        Assert.True(File.Exists(Path.Combine(Stage.Host.DataFolder, "bundles", BundleCache.HashOf(files["map"]))));
        Assert.Empty(bundles.AssetBundlesToUpdate());
        Assert.True(bundles.CleanBundleCache());
        Assert.Equal(["map", "shared"], bundles.AssetBundlesToUpdate());
    }

    [Theory]
    [InlineData("intact", true, "loaded shared")]
    [InlineData("absent", true, "failed shared")]
    [InlineData("tampered", true, "failed shared")]
    [InlineData("no bundle", false, "failed shared")]
    public void Two_callers_share_one_download_and_both_hear_how_it_ended(string state, bool cache, string outcome)
    {
        ReadManifest();
        // Leaves only the bundle's own request to be counted at the end.
        store.Requests.Clear();
        if (state == "absent")
            files.Remove("shared");
        else if (state != "intact")
            files["shared"] = state == "tampered" ? Zip("assets/shared.txt", "evil") : [1, 2, 3];

        // Both calls are made before a frame passes, so the second finds the first still under
        // way.
        for (var caller = 0; caller < 2; caller++)
            bundles.LoadBundle("shared", bundle => told.Add("loaded " + bundle.Name), name => told.Add("failed " + name), null, cache);
        Step(3);

        Assert.Equal([outcome, outcome], told);
        Assert.Single(store.Requests);
    }

    /// <summary>
    /// The first list is well formed but has no entry for 10. The others have a code that is no
    /// number, an empty item and a missing dash.
    /// </summary>
    [Theory]
    [InlineData("9-1,2", "No compatible assetBundle found for appCode 10")]
    [InlineData("x-1", "couldn't parse app code")]
    [InlineData("10-1,,2", "on line 10-1,,2")]
    [InlineData("10", "on line 10")]
    public void A_bad_version_list_leaves_no_bundle_code(string list, string failure)
    {
        files["VersionCompatibility.txt"] = Encoding.UTF8.GetBytes(list);

        Finish(bundles.DownloadAssetBundleVersionsList(null, told.Add));
        bundles.DownloadManifest(() => { }, told.Add);

        Assert.Contains(failure, told[0]);
        Assert.Equal("AssetBundleCode not set", told[1]);
    }

    [Fact]
    public void A_stalled_download_is_reported_after_five_seconds_and_can_be_stopped_silently()
    {
        ReadManifest();
        using var silent = new LoopbackServer(call => Task.Delay(Timeout.Infinite, call.RequestAborted));
        bundles.Init(silent.Url, 10);
        var stalls = 0;
        bundles.TimeOut = _ => stalls++;

        bundles.LoadBundle("shared", _ => told.Add("loaded"), told.Add, null, cache: true);
        // 83 frames of 0.0625 make 5.19 seconds, so the three or four reports mean one per frame
        // from the fifth second on. Stage.Step is called directly because the inherited Step waits
        // for open requests, and this one stays open.
        for (var frame = 0; frame < 83; frame++)
            Stage.Step(0.0625f);
        Assert.InRange(stalls, 3, 4);

        bundles.StopAllDownloads();
        Step(3);
        Assert.Empty(told);
    }

    private static byte[] Zip(string name, string content)
    {
        var bytes = new MemoryStream();
        // Both are closed before the bytes are read, since the archive writes its directory only
        // on closing.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = new StreamWriter(archive.CreateEntry(name).Open()))
            entry.Write(content);
        return bytes.ToArray();
    }

    private void ReadManifest()
    {
        Finish(bundles.DownloadAssetBundleVersionsList(() => bundles.DownloadManifest(() => { }, Assert.Fail), Assert.Fail));
        // The manifest download starts in the list's callback, which Finish does not wait for.
        Step(3);
        Assert.NotNull(bundles.Manifest);
    }

    private sealed class Reloading(List<string> told) : IUpdatable
    {
        public IEnumerator<Wait> UpdateMe()
        {
            // Waiting a frame shows that the downloader sees this through before it reports the
            // bundle names.
            yield return Wait.Frame;
            told.Add("reloaded");
        }
    }
}
