namespace Lib.Vis;

/// <summary>Scales its object along a curve, again and again, with a rest before each pulse.</summary>
public class PulsateEffect : Component
{
    private float elapsedTime;

    /// <summary>The scale over one pulse, from time 0 to 1.</summary>
    public Curve PulseCurve { get; set; } = Curve.Eased((0f, 1f), (0.5f, 1.1f), (1f, 1f));

    /// <summary>Seconds.</summary>
    public float PulseDuration { get; set; } = 1f;

    /// <summary>Seconds of rest.</summary>
    public float Interval { get; set; } = 1f;

    protected override void Update()
    {
        elapsedTime += Time.Delta;
        var inPulse = elapsedTime - Interval;
        if (inPulse < 0)
            return;

        Owner.Scaled(PulseCurve.Evaluate(inPulse / PulseDuration));
        if (inPulse >= PulseDuration)
            elapsedTime = 0;
    }
}
