using App.Vis;

namespace App.Effects;

/// <summary>Takes a body's sprites from one share of their own alpha to another, gradually or in a jump at the end.</summary>
public sealed class TransparencyEffect(Visual visual, float initialValue, float endValue, float duration, bool dontInterpolate)
    : LookEffect(visual, duration)
{
    private readonly float[] origAlphas = [.. visual.CommonReset.Sprites.Select(sprite => sprite.Color.A)];

    public override void Run()
    {
        base.Run();
        Show(initialValue);
    }

    public override void Update()
    {
        if (Visual.IsActive && !BodyHasLeft && !dontInterpolate)
            Show(Maths.Lerp(initialValue, endValue, Progress));
    }

    /// <summary>A fade to nothing is never cut short.</summary>
    public override bool Stop()
    {
        if (endValue == 0 && IsRunning())
            return false;
        if (Visual.IsActive && !BodyHasLeft)
            Show(endValue);
        return true;
    }

    private void Show(float share)
    {
        for (var i = 0; i < origAlphas.Length; i++)
            Sprites[i].Color = Sprites[i].Color.WithAlpha(share * origAlphas[i]);
    }
}
