/*
 * Gives an effect its scene object, sound, mirroring, drawing order and pooling, and turns
 * animation events into requests to the manager. Create places the object, the manager's Add calls
 * Run, which queues the sound and connects the events, and Stop disconnects them and calls
 * Destroy. A subclass that overrides Run without calling the base gets none of that set-up. A
 * pooled object is used again, so whatever a run changes has to be undone before the next.
 */
using App.Shell;
using App.Vis;
using Engine.Audio;
using Engine.Drawing;
using Lib.Core;
using Lib.Res;
using Lib.Vis;

namespace App.Effects;

/// <summary>An effect that is an object of the scene. While it is listed it steps twice a frame: by the engine and by its manager.</summary>
public class BaseEffect : BehaviourGod, IEffect, IPoolable, IEffectHandler
{
    /// <summary>
    /// Half an interval above the highest order: a maximum of 1000 and an interval of 100 would
    /// give 1050.
    /// </summary>
    private const int FrontOrder = BattleFactory.MAX_SORTING_ORDER + BattleFactory.UNIT_SORTING_ORDER_INTERVAL / 2;

    public AudioClip? Sfx;

    /// <summary>One of these is played as well as <see cref="Sfx"/>.</summary>
    public List<AudioClip> RandomSfxList = [];

    /// <summary>Seconds from the start to the sound.</summary>
    public float SfxDelay;

    /// <summary>Stays where an animation started it instead of following the point, unless the animation says otherwise.</summary>
    public bool WorldSpace;

    /// <summary>Takes the colour of the battlefield's ground.</summary>
    public bool UseEnvColor;
    public bool Looped;
    public bool IgnoreNegativeSortingOrder;

    /// <summary>Is never mirrored, for lettering.</summary>
    public bool IgnoreFlip;

    /// <summary>Is drawn in front of all units.</summary>
    public bool FrontLayer;
    public List<Transform> Pois = [];

    private CommonSpriteData? commonReset;

    public event Action<BaseEffect>? OnDestroyAction;

    /// <summary>
    /// Run connects these to the context's manager, which starts or cancels effects in answer.
    /// </summary>
    public event Action<VisualEffectParam>? AnimStartEffect, AnimEndEffect;

    [RunTime]
    public string? Id { get; set; }

    /// <inheritdoc cref="IEffect.Owner"/>
    [RunTime]
    public SceneObject? EffectOwner { get; set; }

    [RunTime]
    public Context? Context { get; set; }

    [RunTime]
    public IEffectManager? EffectManager { get; set; }

    [RunTime]
    public Transform? ContainerTransform { get; set; }

    [RunTime]
    public bool UsingPoolSystem { get; set; }

    [RunTime]
    public bool FreeInPool
    {
        get;
        // Setting the flag does the work as well: the object is parked or released along with it.
        set => Owner.Park(field = value, ContainerTransform);
    }

    public string Name => Owner.Name;

    SceneObject? IEffect.Owner
    {
        get => EffectOwner;
        set => EffectOwner = value;
    }

    /// <summary>Places an effect; <paramref name="orientation"/> mirrors it.</summary>
    public static IEffect Create(BaseEffect effect, Vector3 position, bool orientation, Context? context)
    {
        effect.Context = context;
        effect.Transform.Position = position;
        effect.Transform.MirrorIf(orientation);
        // Without a context or a battlefield the effect keeps its own colour.
        if (effect.UseEnvColor && context?.BattleEnv is { } env)
            effect.SetColor(env.GroundTouchColor);
        return effect;
    }

    public SceneObject Go() => Owner;

    public Transform? Poi(string? name) => Pois.Find(point => point.Owner.Name == name);

    public virtual void SetPositionX(float x) => Transform.Position = Transform.Position with { X = x };

    /// <summary>
    /// Runs until it is cancelled, unless a subclass sets an end.
    /// </summary>
    public virtual bool IsRunning() => true;

    public virtual void Run()
    {
        After(SfxDelay, PlaySfx);
        // A second mirroring cancels the first, so lettering reads the right way round.
        Transform.MirrorIf(IgnoreFlip && Transform.WorldScale.X < 0);
        // The scale is read again because the line above may just have turned it back.
        if (Transform.WorldScale.X < 0)
            TurnParticlesRound();
        if (FrontLayer)
            Utils.SetSortingOrder(FrontOrder, Owner);
        if (Context?.Effects is not { } manager)
            return;

        AnimStartEffect += manager.OnAnimStartEffect;
        AnimEndEffect += manager.OnAnimEndEffect;
    }

    public virtual bool Stop()
    {
        // Undoes what Run connected, or a pooled object would send each request twice on its next
        // use. Removing a handler that was never added does nothing, so subclasses that skip the
        // base Run can still call this.
        if (Context?.Effects is { } manager)
        {
            AnimStartEffect -= manager.OnAnimStartEffect;
            AnimEndEffect -= manager.OnAnimEndEffect;
        }

        Destroy();
        return true;
    }

    /// <summary>Destroys the whole object, or returns it to its pool.</summary>
    public new virtual void Destroy()
    {
        // Listeners hear of the end while the object still exists, and are then dropped so that
        // the next user of a pooled object doesn't call them.
        OnDestroyAction?.Invoke(this);
        OnDestroyAction = null;
        if (!UsingPoolSystem)
        {
            Owner.Destroy();
            return;
        }

        // The look is restored before parking, so the object leaves the pool as it was created.
        Reset();
        FreeInPool = true;
    }

    public virtual void Reset() => commonReset?.Reset();

    public virtual void PlaySfx()
    {
        if (Sfx is not null)
            Root.Instance.Sound.PlaySfx(Sfx);
        if (RandomSfxList.Count > 0)
            Root.Instance.Sound.PlaySfx(RandomSfxList.Random());
    }

    public void OnStartEffectEvent(AnimationEvent ev) => AnimStartEffect?.Invoke(RequestOf(ev));

    public void OnEndEffectEvent(AnimationEvent ev) => AnimEndEffect?.Invoke(RequestOf(ev));

    public void OnTrailEffectStart(AnimationEvent ev)
    {
        if (ev.Template is null)
            return;

        // A point found on this effect is passed as a transform with an empty name; otherwise the
        // name goes along instead.
        var point = Poi(ev.Point);
        AnimStartEffect?.Invoke(new VisualEffectParam
        {
            Visual = Owner,
            EffectTemplate = ev.Template,
            Id = ev.TrailId(Owner),
            Pivot = point is null ? ev.Point : "",
            PivotTr = point,
            Scale = ev.EffectScale,
        });
    }

    /// <summary>
    /// The manager ends effects by id alone, so the id must come out the same as at the start of
    /// the trail.
    /// </summary>
    public void OnTrailEffectEnd(AnimationEvent ev) => AnimEndEffect?.Invoke(new VisualEffectParam { Id = ev.TrailId(Owner) });

    void IEffect.Update() => Update();

    /// <summary>
    /// Records the sprites at creation, before a run can recolour them, for Reset to return to.
    /// </summary>
    protected override void OnCreate() => commonReset = new CommonSpriteData(Owner);

    /// <summary>
    /// The clip's name serves as the id, so the end event of a clip finds the effect that its start
    /// event asked for.
    /// </summary>
    private VisualEffectParam RequestOf(AnimationEvent ev) =>
        new() { Visual = Owner, EffectTemplate = ev.Template, Pivot = ev.Point, Id = ev.ClipName, WorldSpace = ev.WorldSpace };

    private void TurnParticlesRound()
    {
        foreach (var emitter in GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            // Sets the angle instead of adding to it, so several emitters under one holder, or
            // repeated runs, still give a half turn.
            if (emitter.Owner.Parent is { Name: "Particles" } holder)
                holder.Transform.LocalRotation = 180;
        }
    }
}
