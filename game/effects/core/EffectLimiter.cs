/*
 * Keeps one limiter for each category and passes questions and reports on to it. Asking and
 * reporting are separate calls: CanStartEffect gives the verdict, and MarkStartedEffect has to
 * follow a start for the limiter to learn of it.
 */
using Lib.Dbg;

namespace App.Effects;

/// <summary>The rule by which one category of effects is kept from flooding the screen.</summary>
public interface ICustomEffectLimiter
{
    bool CanStart(string effectName, object? context);

    void MarkStartedEffect(string effectName, object? context);
}

/// <summary>The limiting rules by category. A category without one is unlimited.</summary>
public sealed class EffectLimiter
{
    private readonly Dictionary<string, ICustomEffectLimiter> customLimiters = [];

    public void RegisterCustomLimiter(string category, ICustomEffectLimiter limiter)
    {
        // The first limiter stays; a second for the same category is logged and dropped, so
        // replacing one means unregistering it first.
        if (!customLimiters.TryAdd(category, limiter))
            Log.Error($"EffectLimiter.RegisterCustomLimiter() limiter for category {category} already registered");
    }

    public void UnRegisterCustomLimiter(string category)
    {
        if (!customLimiters.Remove(category))
            Log.Error($"EffectLimiter.UnRegisterCustomLimiter() limiter for category {category} not registered");
    }

    /// <summary>
    /// A missing limiter gives null, which becomes permission, with a warning logged at each
    /// lookup.
    /// </summary>
    public bool CanStartEffect(string category, string effectName, object? context) =>
        GetLimiter(category)?.CanStart(effectName, context) ?? true;

    public void MarkStartedEffect(string category, string effectName, object? context = null) =>
        GetLimiter(category)?.MarkStartedEffect(effectName, context);

    private ICustomEffectLimiter? GetLimiter(string category)
    {
        if (!customLimiters.TryGetValue(category, out var limiter))
            Log.Warning($"EffectLimiter.GetLimiter() limiter for category {category} not found");
        return limiter;
    }
}
