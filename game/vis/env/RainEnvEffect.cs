/*
 * Shows rain of one of three strengths and keeps it over the view. Run looks up the strength by
 * Type and sets both emitters before it plays them, so a new Type shows only after another Run.
 * Update moves the object to the camera's x and leaves its height alone.
 */
using Engine.Drawing;

namespace App.Vis;

/// <summary>Rain and its splashes, which follow the camera along the field.</summary>
public sealed class RainEnvEffect : EnvEffect
{
    /// <summary>
    /// The division is between whole numbers, so 50 drops a second give 12 splashes, 120 give 30
    /// and 200 give 50.
    /// </summary>
    private const int DropsToASplash = 4;

    private static readonly Dictionary<RainType, RainProperty> RainTypes = new()
    {
        [RainType.Light] = new(MaxDirection: 3, Rate: 50),
        [RainType.Normal] = new(MaxDirection: 8, Rate: 120),
        [RainType.Strong] = new(MaxDirection: 12, Rate: 200),
    };

    public ParticleEmitter RainPS = null!, DropPS = null!;
    public RainType Type;

    private bool isRunning;

    public RainEnvEffect() => Id = nameof(RainEnvEffect);

    public enum RainType { Light, Normal, Strong }

    private BattleEnv? Env => field ??= GetInParents<BattleEnv>();

    public override bool IsRunning() => isRunning;

    public override void Run()
    {
        isRunning = true;
        var (slant, rate) = RainTypes[Type];
        (RainPS.Rate, DropPS.Rate) = (rate, rate / DropsToASplash);
        RainPS.StartRotation = slant;
        // The loop variable is a reference, so the new speed lands in the emitter's own particles
        // and not in a copy.
        foreach (ref var drop in RainPS.Particles)
            drop.Velocity.X = slant;
        RainPS.Play();
        DropPS.Play();
    }

    public override bool Stop()
    {
        isRunning = false;
        RainPS.Stop();
        DropPS.Stop();
        return true;
    }

    protected override void Update()
    {
        if (Env?.BattleCamera is { } camera)
            Transform.Position = Transform.Position with { X = camera.Position.X };
    }

    /// <summary>The slant, as degrees and as a speed to the right, and the drops a second.</summary>
    private sealed record RainProperty(float MaxDirection, int Rate);
}
