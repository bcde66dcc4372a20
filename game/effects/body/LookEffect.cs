using App.Vis;
using Engine.Drawing;

namespace App.Effects;

/// <summary>An effect with no object of its own, which changes the sprites of a body for a while.</summary>
public abstract class LookEffect(Visual visual, float duration) : IEffect
{
    private readonly int timesReleased = visual.TimesReleased;
    private float startTime;

    public IEffectManager? EffectManager { get; set; }

    public string Name => GetType().Name;

    public string? Id { get; set; }

    public SceneObject? Owner { get; set; }

    protected Visual Visual => visual;

    protected IReadOnlyList<SpriteRenderer> Sprites => visual.CommonReset.Sprites;

    /// <summary>The body has left the field, and its pool may have lent it to another unit since.</summary>
    protected bool BodyHasLeft => visual.TimesReleased != timesReleased;

    /// <summary>From 0 to 1.</summary>
    protected float Progress => Maths.InverseLerp(0, duration, Time.Now - startTime);

    public SceneObject? Go() => null;

    public bool IsRunning() => !BodyHasLeft && startTime + duration > Time.Now;

    public virtual void Run() => startTime = Time.Now;

    public virtual void Update() { }

    public abstract bool Stop();
}
