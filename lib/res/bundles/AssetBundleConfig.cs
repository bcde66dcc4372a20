using Lib.Core;

namespace Lib.Res;

/// <summary>Where the content store is.</summary>
public static class AssetBundleConfig
{
    public static string Url => Extensions.Combine(Settings.Get("BUNDLE_HOST", "http://localhost"), "develop_assets/AssetBundles");
}
