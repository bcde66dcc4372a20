using Engine.Animation;

namespace App.Effects;

/// <summary>Darkens the view. The first stop lets the light back in, and the second removes it.</summary>
public sealed class FadeEffect : ComplexEffect
{
    public const string FadeOutClip = "OverlayFadeOut", FadeInClip = "OverlayFadeIn";
    public const float Never = -1;

    /// <summary>Seconds after which the light comes back by itself.</summary>
    public float FadeInAfter = Never;

    private ClipPlayer anim = null!;
    private float startTime;
    private bool fadingIn, finished;

    public override bool IsRunning() => !finished;

    public override void Run()
    {
        base.Run();
        anim.Play(FadeOutClip);
        (startTime, fadingIn, finished) = (Time.Now, false, false);
    }

    public override bool Stop()
    {
        if (fadingIn)
            return base.Stop();
        anim.Play(FadeInClip);
        fadingIn = true;
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        anim = Require<ClipPlayer>();
    }

    protected override void Update()
    {
        finished = fadingIn && !anim.IsPlaying;
        if (!fadingIn && FadeInAfter != Never && Time.Now > startTime + FadeInAfter)
            Stop();
    }
}
