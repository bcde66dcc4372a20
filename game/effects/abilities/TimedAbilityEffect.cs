using App.Vis;
using Engine.Audio;

namespace App.Effects;

/// <summary>Directs a spell or consumable for a fixed time: it shows nothing itself, but starts other effects on cue.</summary>
public abstract class TimedAbilityEffect : ComplexEffect
{
    public AudioClip? Sound;
    public float SoundDelay;

    private float endTime;

    /// <summary>Seconds for which the director stays. Its cues are kept even after that.</summary>
    protected abstract float Duration { get; }

    public override bool IsRunning() => Time.Now < endTime;

    public sealed override void Run()
    {
        Transform.Position = Vector3.Zero;
        endTime = Time.Now + Duration;
        var context = Context!;
        Direct(context);
        After(SoundDelay, () => context.PlaySound(Sound));
    }

    protected abstract void Direct(Context context);
}
