namespace Lib.Core;

/// <summary>Accounts, keys and addresses that are not part of the build: "MAIL_HOST" is the variable SUMMONFIELD_MAIL_HOST.</summary>
public static class Settings
{
    private const string Prefix = "SUMMONFIELD_";

    /// <summary>The setting's value, or null when it is unset or empty.</summary>
    public static string? Get(string name) => Environment.GetEnvironmentVariable(Prefix + name) is { Length: > 0 } value ? value : null;

    public static string Get(string name, string fallback) => Get(name) ?? fallback;

    public static bool IsOn(string name) => Get(name)?.ToLowerInvariant() is "1" or "true";
}
