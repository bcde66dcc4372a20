namespace App.Effects;

/// <summary>The rule that keeps one category of effects from flooding the screen.</summary>
public interface ICustomEffectLimiter
{
    bool CanStart(string effectName, object? context);

    void MarkStartedEffect(string effectName, object? context);
}
