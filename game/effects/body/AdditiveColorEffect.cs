using App.Vis;

namespace App.Effects;

/// <summary>Adds a colour to its owner's body until it is cancelled.</summary>
public sealed class AdditiveColorEffect : BaseEffect
{
    /// <summary>Red, green and blue; a negative part darkens.</summary>
    public Vector3 Color;

    /// <summary>Seconds until the tint is full.</summary>
    public float Duration;

    private float startTime;
    private bool tinting;
    private ColorFilterAddon? colorFilter;

    public override void Run()
    {
        colorFilter = Subject?.Get<Visual>()?.GetAddon<ColorFilterAddon>();
        (startTime, tinting) = (Time.Now, true);
    }

    public override bool Stop()
    {
        tinting = false;
        base.Stop();
        colorFilter?.Recolor(this, Vector3.Zero);
        return true;
    }

    protected override void Update()
    {
        if (!tinting)
            return;
        var elapsed = Time.Now - startTime;
        tinting = elapsed < Duration;
        colorFilter?.Recolor(this, tinting ? Color * elapsed / Duration : Color);
    }
}
