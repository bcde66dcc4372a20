/*
 * Keeps one limiter per category and passes each question on to it. Callers ask CanStartEffect
 * first and report a real start with MarkStartedEffect; asking records nothing here, so a rule
 * based on time depends on that report.
 */
using Lib.Dbg;

namespace App.Effects;

/// <summary>Answers, by category, whether an effect may start now. A category without a rule allows everything.</summary>
public sealed class EffectLimiter
{
    private readonly Dictionary<string, ICustomEffectLimiter> customLimiters = [];

    public void RegisterCustomLimiter(string category, ICustomEffectLimiter limiter)
    {
        // The first limiter stays and a second is only logged, so replacing one means
        // unregistering it first.
        if (!customLimiters.TryAdd(category, limiter))
            Log.Error($"EffectLimiter.RegisterCustomLimiter() limiter for category {category} already registered");
    }

    public void UnRegisterCustomLimiter(string category)
    {
        if (!customLimiters.Remove(category))
            Log.Error($"EffectLimiter.UnRegisterCustomLimiter() limiter for category {category} not found");
    }

    /// <summary>
    /// Null arises only when the category has no limiter, and then counts as yes.
    /// </summary>
    public bool CanStartEffect(string category, string effectName, object? context) =>
        GetLimiter(category)?.CanStart(effectName, context) ?? true;

    public void MarkStartedEffect(string category, string effectName, object? context) =>
        GetLimiter(category)?.MarkStartedEffect(effectName, context);

    private ICustomEffectLimiter? GetLimiter(string category)
    {
        // A miss leaves limiter null and warns at each call, so asking and then marking logs
        // twice.
        if (!customLimiters.TryGetValue(category, out var limiter))
            Log.Warning($"EffectLimiter.GetLimiter() limiter for category {category} not found");
        return limiter;
    }
}
