/*
 * Carries a visual effect through its life: it is placed, the manager's Add calls Run, it is
 * stepped, and Stop ends it by way of Destroy. Run connects the animation events to the context's
 * effect manager, so that this effect's own clips can start and end further effects; Stop
 * disconnects them. Context must therefore be set before Run and stay the same until Stop. Destroy
 * removes the object or, for a living pooled one, resets its look and parks it for reuse.
 */
using App.Shell;
using App.Vis;
using Engine.Audio;
using Engine.Drawing;
using Lib.Core;
using Lib.Res;
using Lib.Vis;

namespace App.Effects;

/// <summary>
/// An effect with an object of its own. While the manager lists it, it is stepped twice a frame: by the manager and by the engine.
/// </summary>
public class BaseEffect : BehaviourGod, IEffect, IPoolable, IEffectHandler
{
    /// <summary>In front of the nearest unit.</summary>
    public const int FrontOrder = BattleFactory.MAX_SORTING_ORDER + BattleFactory.UNIT_SORTING_ORDER_INTERVAL / 2;

    public AudioClip? Sfx;
    public List<AudioClip> RandomSfxList = [];
    public float SfxDelay;

    /// <summary>Is put at its point rather than hung from it, when whoever starts it leaves that open.</summary>
    public bool WorldSpace;

    /// <summary>Takes the colour of the battlefield's dust.</summary>
    public bool UseEnvColor;

    public bool Looped;

    /// <summary>Parts with a negative order stay that far behind the top of the body.</summary>
    public bool IgnoreNegativeSortingOrder;

    /// <summary>Is never shown mirrored.</summary>
    public bool IgnoreFlip;

    public bool FrontLayer;
    public List<Transform> Pois = [];

    /// <summary>
    /// The look as captured in OnCreate, which Reset restores before the object goes back to its
    /// pool; null until then.
    /// </summary>
    private CommonSpriteData? commonReset;

    public event Action<BaseEffect>? OnDestroyAction;

    public event Action<VisualEffectParam>? AnimStartEffect, AnimEndEffect;

    public string? Id { get; set; }

    public string Name => Owner.Name;

    /// <summary>The effect's owner; <see cref="Component.Owner"/> is its own object.</summary>
    public SceneObject? Subject { get; set; }

    public Context? Context { get; private protected set; }

    public IEffectManager? EffectManager { get; set; }

    public Transform? ContainerTransform { get; set; }

    public bool UsingPoolSystem { get; set; }

    bool IPoolable.FreeInPool
    {
        get;
        // Stores the flag and parks or unparks the object in one step, so the two cannot drift
        // apart.
        set => Owner.Park(field = value, ContainerTransform);
    }

    SceneObject? IEffect.Owner
    {
        get => Subject;
        set => Subject = value;
    }

    /// <summary>Puts an effect in place; <paramref name="orientation"/> mirrors it.</summary>
    public static IEffect Create(BaseEffect effect, Vector3 position, bool orientation, Context? context)
    {
        effect.Context = context;
        effect.Transform.Position = position;
        effect.Transform.MirrorIf(orientation);
        if (context is not null && effect.UseEnvColor)
            effect.SetColor(context.BattleEnv.GroundTouchColor);
        return effect;
    }

    public SceneObject Go() => Owner;

    public Transform? Poi(string? name) => Pois.Find(point => point.Owner.Name == name);

    public virtual void SetPositionX(float x) => Transform.Position = Transform.Position with { X = x };

    public virtual bool IsRunning() => true;

    public virtual void Run()
    {
        // The sound waits for SfxDelay, while everything below happens at once.
        After(SfxDelay, PlaySfx);
        // Mirrors a second time when a flip is unwanted, which cancels the first. The next check
        // reads the scale again, so it sees the result of this line and must stay after it.
        Transform.MirrorIf(IgnoreFlip && Transform.WorldScale.X < 0);
        if (Transform.WorldScale.X < 0)
            TurnParticleHolders();
        if (FrontLayer)
            Utils.SetSortingOrder(FrontOrder, Owner);
        if (Context is null)
            return;
        // Without a context there is nobody to pass animation events to, so the method has
        // returned by now. Each Run adds a subscription, which Stop has to take away again, or a
        // pooled effect would start its followers twice on its next run.
        AnimStartEffect += Context.Effects.OnAnimStartEffect;
        AnimEndEffect += Context.Effects.OnAnimEndEffect;
    }

    public virtual bool Stop()
    {
        if (Context is not null)
        {
            AnimStartEffect -= Context.Effects.OnAnimStartEffect;
            AnimEndEffect -= Context.Effects.OnAnimEndEffect;
        }
        Destroy();
        return true;
    }

    public virtual void Reset() => commonReset?.Reset();

    /// <summary>Destroys the whole object, or hands it back to its pool.</summary>
    public new virtual void Destroy()
    {
        // Raised before anything is torn down, so listeners still find the effect intact. It also
        // fires for a pooled effect, whose object lives on.
        OnDestroyAction?.Invoke(this);
        // An object that is already dead cannot be reused, so it takes this path even when it came
        // from a pool.
        if (!UsingPoolSystem || !Owner.IsAlive())
        {
            Owner.Destroy();
            return;
        }
        // Resetting comes before parking, so the next user gets the look of a new effect.
        Reset();
        ((IPoolable)this).FreeInPool = true;
    }

    public virtual void PlaySfx()
    {
        if (Sfx is not null)
            Root.Instance.Sound.PlaySfx(Sfx);
        // Comes on top of the fixed clip, so an effect with both plays two sounds.
        if (RandomSfxList.Count > 0)
            Root.Instance.Sound.PlaySfx(RandomSfxList.Random());
    }

    public void OnStartEffectEvent(AnimationEvent ev) => AnimStartEffect?.Invoke(ParamOf(ev));

    public void OnEndEffectEvent(AnimationEvent ev) => AnimEndEffect?.Invoke(ParamOf(ev));

    public void OnTrailEffectStart(AnimationEvent ev)
    {
        // The trail id is built the same way here and in OnTrailEffectEnd; that match is how the
        // end event finds the trail. World space 0 hangs the trail from the point, so it follows
        // the body.
        if (ev.Template is not null)
            StartEffectOnVisual(ev.TrailId(Owner), ev.Template, ev.Point, worldSpace: 0, ev.EffectScale, Color.White);
    }

    public void OnTrailEffectEnd(AnimationEvent ev) => AnimEndEffect?.Invoke(new VisualEffectParam { Id = ev.TrailId(Owner) });

    void IEffect.Update() => Update();

    protected override void OnCreate() => commonReset = new CommonSpriteData(Owner);

    private void TurnParticleHolders()
    {
        foreach (var emitter in GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            // Sets the angle rather than adding to it, so a holder shared by several emitters
            // still ends up at 180.
            if (emitter.Owner.Parent is { Name: "Particles" } holder)
                holder.Transform.LocalRotation = 180;
        }
    }

    /// <summary>
    /// Scale and colour are not taken from the event, and keep the defaults of the record.
    /// </summary>
    private VisualEffectParam ParamOf(AnimationEvent ev) =>
        new() { Visual = Owner, EffectTemplate = ev.Template, Pivot = ev.Point, Id = ev.ClipName, WorldSpace = ev.WorldSpace };

    private void StartEffectOnVisual(string id, Template template, string? container, int worldSpace, float scale, Color color)
    {
        // A point found among Pois is passed as a transform with an empty name; otherwise only the
        // name goes along, for the receiver to search.
        var point = Poi(container);
        AnimStartEffect?.Invoke(new VisualEffectParam
        {
            Visual = Owner,
            EffectTemplate = template,
            Id = id,
            Pivot = point is null ? container : "",
            PivotTr = point,
            WorldSpace = worldSpace,
            Scale = scale,
            Color = color,
        });
    }
}
