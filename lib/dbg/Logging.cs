/*
 * Holds one shared logger for each listed module, built once, and hands it out by name; the
 * logger's class decides which messages pass.
 */
namespace Lib.Dbg;

/// <summary>The table that decides which modules are heard.</summary>
public static class Logging
{
    private static readonly Dictionary<string, BaseLog> Loggers = InitLoggers();

    /// <summary>
    /// An unlisted name falls back to the "default" entry, so that key must stay in the table.
    /// </summary>
    public static BaseLog Get(string module) => Loggers.GetValueOrDefault(module) ?? Loggers["default"];

    private static Dictionary<string, BaseLog> InitLoggers() => new()
    {
        ["default"] = new NoLogger(),
        ["console"] = new NoLogger(),
        ["resourceManager"] = new NoLogger(),
        ["assetBundleManager"] = new NoLogger(),
        ["ai"] = new NoLogger(),
        ["net"] = new DefaultLogger(),
        ["skills"] = new DefaultLogger(),
    };
}
