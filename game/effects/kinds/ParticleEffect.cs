using Engine.Drawing;

namespace App.Effects;

/// <summary>Lasts as long as its first emitter plays. Once stopped, it stays until its last particle has died.</summary>
public sealed class ParticleEffect : BaseEffect
{
    private ParticleEmitter particle = null!;

    public override bool IsRunning() => particle.IsPlaying;

    public override bool Stop()
    {
        particle.Stop();
        return true;
    }

    protected override void OnCreate() => Owner.Link(out particle);

    protected override void Update()
    {
        if (particle.IsStopped)
            Destroy();
    }
}
