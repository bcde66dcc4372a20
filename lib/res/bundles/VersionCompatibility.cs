/*
 * Parses the version list into a map from application code to bundle codes and answers a lookup
 * with the highest code listed, so Read has to come first.
 */
namespace Lib.Res;

/// <summary>The store's version list: a line "10-3,7,5" lets application code 10 use the bundle codes 3, 7 and 5.</summary>
internal sealed class VersionCompatibility
{
    public const int NoCode = -1;

    private const string Reader = "ABManager.DownloadAssetBundleVersionsList()";

    public Dictionary<int, List<int>> List { get; } = [];

    /// <returns>What is wrong with the text, or null.</returns>
    public string? Read(string text, string address, string baseAddress)
    {
        using var lines = new StringReader(text);
        while (lines.ReadLine() is { } line)
        {
            var pieces = line.Split('-');
            if (!int.TryParse(pieces[0], out var appCode))
                return $"{Reader} couldn't parse app code from {address}";

            // A line without a dash, such as "10", yields one empty code here, which fails the
            // check below.
            var codes = (pieces.ElementAtOrDefault(1) ?? "").Split(',');
            if (!codes.All(code => int.TryParse(code, out _)))
                return $"{Reader} couldn't parse ab codes from {baseAddress} on line {line}";

            // A repeated application code replaces its earlier entry, and lines read before a bad
            // one stay in the map.
            List[appCode] = [.. codes.Select(int.Parse)];
        }

        return null;
    }

    /// <summary>
    /// Split gives at least one piece, so a stored list is never empty and Max cannot throw.
    /// </summary>
    public (int Code, string? Message) GetAssetBundleCodeFor(int appCode) =>
        List.TryGetValue(appCode, out var codes) ? (codes.Max(), null) : (NoCode, $"No compatible assetBundle found for appCode {appCode}");
}
