/*
 * Spaces hit words out with a single timer, shared by all effect names and units, that restarts
 * when a start is reported.
 */
using App.Vis;

namespace App.Effects;

/// <summary>Allows one comic hit word every few seconds, and only on units.</summary>
public sealed class SfxVisualEffectLimiter : ICustomEffectLimiter
{
    public const string Category = "SfxVisual";
    public const float MinEffectDelay = 5;

    public float LastEffectTime { get; private set; }

    /// <summary>
    /// The wait must be exceeded: after a start at 10, 15 is refused and 15.1 passes. A null
    /// context fails the pattern.
    /// </summary>
    public bool CanStart(string effectName, object? context) =>
        Time.Now - LastEffectTime > MinEffectDelay && context is Params { Visual.Type: Visual.VisType.Unit };

    public void MarkStartedEffect(string effectName, object? context) => LastEffectTime = Time.Now;

    public sealed record Params(Visual Visual);
}
