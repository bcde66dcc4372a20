/*
 * Steps a stage frame by frame and checks how many particles an emitter holds and when it counts
 * as playing or stopped. One test reuses a burst by switching its owner off and on, the other
 * stops a stream and moves its owner away.
 */
using Engine.Drawing;
using Engine.Platform;

namespace Tests.Drawing;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly Stage stage = new(new Host());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_burst_plays_from_creation_until_its_last_particle_dies_and_again_when_reused()
    {
        Template puff = new SceneObject("Puff", new ParticleEmitter { Burst = 12, Loop = false, Lifetime = 0.5f });
        var emitter = puff.Instantiate().Require<ParticleEmitter>();

        for (var use = 0; use < 2; use++)
        {
            Assert.True(emitter.IsPlaying);
            Step(10);
            Assert.Equal(12, emitter.ParticleCount);
            Step(10);
            Assert.True(emitter.IsStopped);
            // Switching off and on starts the burst afresh, so the second pass expects the same
            // counts.
            emitter.Owner.Active = false;
            emitter.Owner.Active = true;
        }
    }

    [Fact]
    public void A_stopped_stream_lets_its_particles_live_on_where_they_were_born()
    {
        var emitter = SceneObject.Create("Smoke").Add(new ParticleEmitter { Rate = 10, Lifetime = 5f, Speed = 0f, WorldSpace = true });
        // Twenty particles at a rate of 10 take 2 seconds, which 61 frames just pass.
        Step(61);

        emitter.Stop();
        emitter.Owner.At(30, 0);
        Step(30);

        // Nothing is born after Stop, and a lifetime of 5 outlasts the test, so the count holds
        // and the emitter still plays.
        Assert.Equal(20, emitter.ParticleCount);
        Assert.True(emitter.IsPlaying);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.Equal(0, particle.Position.X));
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            stage.Step();
    }
}
