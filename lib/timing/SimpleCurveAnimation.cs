namespace Lib.Core;

/// <summary>Follows a curve, and finishes in the first update after its last key.</summary>
public sealed class SimpleCurveAnimation(Curve curve) : SimpleAnimation
{
    public static SimpleCurveAnimation Create(Curve curve, bool looped = false, Action? finishAction = null) =>
        new(curve) { Looped = looped, FinishAction = finishAction };

    protected override (float Value, bool Finished) Sample(float elapsed) => (curve.Evaluate(elapsed), elapsed > curve.Duration);
}
