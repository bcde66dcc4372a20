using App.Vis;

namespace App.Effects;

/// <summary>Lets a hit's decorative flourish show only every few seconds, and only on units.</summary>
public sealed class SfxVisualEffectLimiter : ICustomEffectLimiter
{
    public const string Category = "SfxVisual";

    private const float MinEffectDelay = 5;

    public float LastEffectTime { get; private set; }

    public bool CanStart(string effectName, object? context) =>
        Time.Now - LastEffectTime > MinEffectDelay && context is Params { Visual.Type: Visual.VisType.Unit };

    public void MarkStartedEffect(string effectName, object? context) => LastEffectTime = Time.Now;

    /// <summary>The body that the effect would appear on.</summary>
    public sealed record Params(Visual Visual);
}
