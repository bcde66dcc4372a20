/*
 * Drives the body's animator and passes on what its clips report. Events from clips, figures and
 * animator states go to the VisualHandler, which calls back StartEffectOnVisual or
 * EndEffectOnVisual, and these raise AnimStartEffect and AnimEndEffect. The battle's effects
 * listen to that pair from Init(Context) until Destroy. Animator and shadow are null until Init()
 * has run and may stay so, which is why their users here tolerate null.
 */
using App.Battle;
using App.Effects;
using App.Figures;
using Engine.Animation;
using Engine.Drawing;
using Lib.Ui.Evt;

namespace App.Vis;

// What the body plays and how it looks, and the events of its clips.
public partial class Visual : IVisualEffectHandler, IFigureEvents
{
    /// <summary>
    /// Serves IFigureEvents.OnFootfall, which brings no event of its own; being static, it is
    /// shared by all bodies.
    /// </summary>
    private static readonly AnimationEvent Footfall = new(Defs.Triggers.Move, Point: Defs.Poi.Pivot);

    private readonly VisualHandler handler;
    private BodyShadow? shadow;

    public event Action<VisualEffectParam>? AnimStartEffect, AnimEndEffect;

    /// <summary>Raised just before the trigger of a requested state is set.</summary>
    public event Action<Visual, string>? AnimatorTriggerAction;

    public event Action<Visual>? BecameVisibleAction, BecameInvisibleAction;

    public StateAnimator? Animator { get; private set; }

    /// <summary>The trigger of the state last requested.</summary>
    public string AnimatorTrigger { get; private set; } = "";

    /// <summary>
    /// The speed in force before the latest SetAnimatorSpeed, one step deep: going 1, 0.5, 0 leaves
    /// 0.5 here, and a revert then gives 0.5, not 1. Reset puts it back to 1.
    /// </summary>
    public float LastAnimatorSpeed { get; private set; } = 1;

    public SceneObject? ShadowGo => shadow?.Owner;

    public void SetAnimationState(AnimationStates state)
    {
        if (Animator is null || TriggerOf(state) is not { } trigger)
            return;

        // Stored before the event is raised, so that a listener reading AnimatorTrigger sees the
        // new one.
        AnimatorTrigger = trigger;
        AnimatorTriggerAction?.Invoke(this, trigger);
        Animator.SetTrigger(trigger);
    }

    /// <summary>
    /// Goes straight to the animator: AnimatorTrigger keeps its value and AnimatorTriggerAction is
    /// not raised.
    /// </summary>
    public void TriggerAnimState(string trigger) => Animator?.SetTrigger(trigger);

    public void SetAnimatorSpeed(float speed)
    {
        // The right side is read in full before either assignment, which is what saves the old
        // speed.
        if (Animator is not null)
            (LastAnimatorSpeed, Animator.Speed) = (Animator.Speed, speed);
    }

    public void RevertAnimatorSpeed() => Animator?.Speed = LastAnimatorSpeed;

    public void Flip() => Transform.MirrorIf(true);

    public void OnFearApplied()
    {
        Flip();
        SetAnimationState(AnimationStates.ToRunning);
    }

    /// <summary>
    /// Repeats the turn made when fear was applied, so the two calls must come in pairs; no state
    /// is requested to replace the running one.
    /// </summary>
    public void OnFearRemoved() => Flip();

    public void OnMindControllApplied() => Flip();

    public void OnMindControlRemoved() => Flip();

    public void SetMaterial(Material? material)
    {
        foreach (var sprite in CommonReset.Sprites)
            sprite.SharedMaterial = material;
    }

    public void ChangeMaterialEffect(float amount)
    {
        foreach (var sprite in CommonReset.Sprites)
            sprite.Material.SetFloat(Material.EffectAmount, amount);
    }

    public void DisableAllParticleEffects() => GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Emitting = false);

    /// <summary>Asks the battle for an effect at the point named by <paramref name="container"/>.</summary>
    public void StartEffectOnVisual(
        string id, Template? effect, string container, int worldSpace, float scale, Color color, object? customData = null)
    {
        if (AnimStartEffect is null || !IsActive)
            return;

        // Null when no pair of points fits the name; the effect then gets UseDirection false and a
        // default direction. Pivot keeps the plain name even where PivotTr is the preset's
        // variant.
        var aim = PoiVec(container);
        AnimStartEffect(new VisualEffectParam
        {
            Visual = Owner,
            EffectTemplate = effect,
            Id = id,
            Pivot = container,
            PivotTr = Poi(container),
            Scale = container == "" && Side != CombatSide.Player ? -scale : scale,
            WorldSpace = worldSpace,
            Color = color,
            CustomData = customData,
            UseDirection = aim is not null,
            Direction = aim?.Direction ?? default,
        });
    }

    /// <summary>
    /// The id is all that links this to the start, so it must be the same string. Unlike the start,
    /// it is not held back on an inactive body.
    /// </summary>
    public void EndEffectOnVisual(string id) => AnimEndEffect?.Invoke(new VisualEffectParam { Id = id });

    public void OnBecameVisible()
    {
        new Event(Types.BecameVisible, Owner.Name).Send();
        BecameVisibleAction?.Invoke(this);
    }

    public void OnBecameInvisible() => BecameInvisibleAction?.Invoke(this);

    public void OnStartEffectEvent(AnimationEvent ev) => handler.OnStartEffectEvent(ev);

    public void OnEndEffectEvent(AnimationEvent ev) => handler.OnEndEffectEvent(ev);

    public void OnTrailEffectStart(AnimationEvent ev) => handler.OnTrailEffectStart(ev);

    public void OnTrailEffectEnd(AnimationEvent ev) => handler.OnTrailEffectEnd(ev);

    public void OnAnimStateEnter(VisualState state) => handler.OnAnimStateEnter(state);

    public void OnAnimStateExit(VisualState state) => handler.OnAnimStateExit(state);

    public void OnGroundTouchEvent(AnimationEvent ev) => handler.OnGroundTouchEvent(ev);

    public void OnAttackEvent() => handler.OnAttackEvent();

    public void OnImpactEvent() => handler.OnImpactEvent();

    public void OnDeath() => handler.OnDeath();

    public void OnSfxEvent(AnimationEvent ev) => handler.OnSfxEvent(ev);

    public void OnAnimationStart() => handler.OnAnimationStart();

    void IFigureEvents.OnSwing() => OnAttackEvent();

    void IFigureEvents.OnBlow() => OnImpactEvent();

    void IFigureEvents.OnFootfall() => OnGroundTouchEvent(Footfall);

    void IFigureEvents.OnFall() => OnDeath();

    protected override void OnStart()
    {
        // Subscribed here and not in Init(Context), which runs for each use of a pooled body and
        // would add the same listeners again.
        foreach (var state in Owner.GetAll<VisualState>())
        {
            state.StateEnterAction += OnAnimStateEnter;
            state.StateExitAction += OnAnimStateExit;
        }
    }

    protected override void OnLateUpdate() => shadow?.Update();

    private static string? TriggerOf(AnimationStates state) => state switch
    {
        AnimationStates.ToIdle => Defs.Triggers.Idle,
        AnimationStates.ToRunning => Defs.Triggers.Move,
        AnimationStates.ToStunned => Defs.Triggers.Daze,
        AnimationStates.ToDying => Defs.Triggers.Die,
        AnimationStates.ToAttacking => Defs.Triggers.Attack,
        _ => null,
    };
}
