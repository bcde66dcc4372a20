using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Assets;
using Engine.Timing;

namespace Engine.Drawing;

/// <summary>
/// Emits and draws particles. Lengths are in the object's units, times in seconds and angles in degrees, as in
/// <c>new ParticleEmitter("Sprites/Fx/spark") { Burst = 12, Loop = false, Speed = (2f, 4f), Spread = 360, Gravity = 6 }</c>.
/// </summary>
public sealed class ParticleEmitter() : Renderer
{
    private readonly List<Particle> particles = [];
    private bool running;
    private bool burstDue;
    private float elapsed;
    private float owed;

    public ParticleEmitter(string spritePath) : this() => Sprite = Resources.Load<Sprite>(spritePath);

    public Sprite? Sprite { get; set; } = Sprite.White;

    /// <summary>Adds light instead of covering; a shorthand for a material of that kind.</summary>
    public bool Additive
    {
        get => SharedMaterial?.Kind == MaterialKind.Additive;
        set => SharedMaterial = value ? new Material(MaterialKind.Additive) : null;
    }

    /// <summary>Starts afresh on every activation.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been running for a lifetime.</summary>
    public bool Prewarm { get; set; }

    public float Delay { get; set; }

    /// <summary>The length of one cycle.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; } = true;

    /// <summary>While false, the cycle runs on but brings no new particles.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start of each cycle. A single cycle with no rate ends with its burst.</summary>
    public int Burst { get; set; }

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Particles are born anywhere in a box of this size...</summary>
    public Vector2 Area { get; set; }

    /// <summary>...and then this far along their direction.</summary>
    public Between Radius { get; set; }

    /// <summary>0 is along x, 90 is up.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>The whole width of the fan around <see cref="Direction"/>.</summary>
    public float Spread { get; set; }

    public Between Lifetime { get; set; } = 1f;

    public Between Speed { get; set; } = 1f;

    /// <summary>The width of a particle.</summary>
    public Between Size { get; set; } = 0.2f;

    public Between StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Turns each particle's x axis along its flight.</summary>
    public bool AlignToVelocity { get; set; }

    /// <summary>Acceleration down the world; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, a second, at which speed decays.</summary>
    public float Drag { get; set; }

    /// <summary>Particles stay behind when the object moves on.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Multiplies all the particles.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Each particle takes one of these for life.</summary>
    public Color[] StartColors { get; set; } = [];

    /// <summary>Evenly spaced over a particle's life. By default it fades in its last third.</summary>
    public Color[] ColorOverLife { get; set; } = [Color.White, Color.White, Color.White, Color.White.WithAlpha(0)];

    /// <summary>Factors on the size, evenly spaced over a particle's life.</summary>
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>The live particles, which may be written to.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public int ParticleCount => particles.Count;

    /// <summary>True until emission has ended and the last particle has died.</summary>
    public bool IsPlaying => running || particles.Count > 0;

    public bool IsStopped => !IsPlaying;

    public override Rect Bounds
    {
        get
        {
            var bounds = Rect.Around(WorldSpace ? Transform.LocalToWorld.Translation : default, default);
            foreach (var particle in particles)
                bounds = bounds.Union(Rect.Around(particle.Position, new Vector2(particle.Size)));
            return bounds.Transformed(SpaceToWorld);
        }
    }

    private Matrix3x2 SpaceToWorld => WorldSpace ? Matrix3x2.Identity : Transform.LocalToWorld;

    /// <summary>Starts a cycle, unless one is running.</summary>
    public void Play()
    {
        if (!running)
            (running, burstDue, elapsed, owed) = (true, true, -Delay, 0f);
    }

    /// <summary>Ends emission; the live particles run out their lives.</summary>
    public void Stop() => running = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            particles.Add(NewParticle());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    // Late, so that particles are born where the object has been put for this frame.
    protected override void OnLateUpdate()
    {
        const float warmingStep = 0.1f;
        for (var left = Prewarm && running && burstDue ? Delay + Lifetime.Max : 0; left > 0; left -= warmingStep)
            Advance(warmingStep);
        Advance(Time.Delta);
    }

    protected override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;

        var toWorld = SpaceToWorld;
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var heading = AlignToVelocity ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0f;
            var pose = Matrix3x2.CreateRotation(heading + float.DegreesToRadians(particle.Rotation))
                * (particle.Size * Sample(SizeOverLife, life, 1f, Maths.Lerp) / sprite.Bounds.Width);
            pose.Translation = particle.Position;
            var color = Color * particle.Color * Sample(ColorOverLife, life, Color.White, Color.Lerp);
            list.Add(sprite, sprite.Bounds, pose * toWorld, color, SharedMaterial);
        }
    }

    private static T Sample<T>(T[] stops, float life, T fallback, Func<T, T, float, T> blend)
    {
        if (stops.Length < 2)
            return stops.Length == 0 ? fallback : stops[0];

        var place = life * (stops.Length - 1);
        var index = Math.Min((int)place, stops.Length - 2);
        return blend(stops[index], stops[index + 1], place - index);
    }

    private void Advance(float seconds)
    {
        if (particles.Count > 0)
            Move(seconds);
        if (running)
            RunCycle(seconds);
    }

    private void Move(float seconds)
    {
        var down = WorldSpace || Gravity == 0 ? -Vector2.UnitY : LocalDown();
        var fall = down * Gravity * seconds;
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Vector2 LocalDown()
    {
        var down = Transform.ToLocal(Transform.LocalToWorld.Translation - Vector2.UnitY);
        return down == default ? default : Vector2.Normalize(down);
    }

    private void RunCycle(float seconds)
    {
        elapsed += seconds;
        if (elapsed < 0)
            return;

        owed += Rate * seconds + (burstDue ? Burst : 0);
        burstDue = false;
        Emit(Emitting ? (int)owed : 0);
        owed %= 1;

        if (Loop && elapsed >= Duration)
            (elapsed, owed) = (elapsed - Duration, owed + Burst);
        else if (!Loop && (elapsed >= Duration || Rate <= 0))
            running = false;
    }

    private Particle NewParticle()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Rng.Value - 0.5f) * Spread));
        var direction = new Vector2(cos, sin);
        var particle = new Particle
        {
            Position = Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f) + direction * Radius.Pick(),
            Velocity = direction * Speed.Pick(),
            Size = Size.Pick(),
            Rotation = StartRotation.Pick(),
            Spin = Spin.Pick(),
            Lifetime = MathF.Max(Lifetime.Pick(), float.Epsilon),
            Color = StartColors.Length == 0 ? Color.White : Rng.Pick(StartColors),
        };

        if (WorldSpace)
        {
            particle.Position = Transform.ToWorld(particle.Position);
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, Transform.LocalToWorld);
            particle.Size *= MathF.Abs(Transform.WorldScale.Y);
        }

        return particle;
    }
}
