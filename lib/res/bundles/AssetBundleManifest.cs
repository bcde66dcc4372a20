using Newtonsoft.Json;

namespace Lib.Res;

/// <summary>The store's list of bundles: a JSON asset of the main manifest bundle.</summary>
public sealed class AssetBundleManifest
{
    [JsonProperty(Required = Required.Always)]
    public OrderedDictionary<string, Entry> Bundles { get; init; } = [];

    /// <summary>See <see cref="BundleCache.HashOf"/>.</summary>
    public string GetHash(string name) => Bundles.GetValueOrDefault(name)?.Hash ?? "";

    public string[] GetDependencies(string name) => Bundles.GetValueOrDefault(name)?.Dependencies ?? [];

    public sealed record Entry(string? Hash, string[]? Dependencies);
}
