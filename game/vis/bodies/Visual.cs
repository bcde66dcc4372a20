using App.Battle;
using Engine.Animation;
using Lib.Core;
using Lib.Res;
using Lib.Vis;

namespace App.Vis;

/// <summary>
/// The body of a unit, summoner or projectile. Outside a battle it has no <see cref="Context"/> and only animates.
/// This file holds its life from the pool to the field and back.
/// </summary>
public partial class Visual : BehaviourGod, IVisualUnit, IPoolable
{
    /// <summary>Keeps the animator running off screen.</summary>
    public bool NoAnimCulling;

    /// <summary>A summoner whose introduction needs a wider view.</summary>
    public bool ExtraBig;

    private readonly List<Addon> addons = [];
    private readonly List<IValueChangeReactor> reactors = [];

    public Visual() => handler = new VisualHandler(this);

    /// <summary>Raised when damage leaves no health.</summary>
    public event Action<Visual>? OnVisualDamaged;

    /// <summary>Raised when the body leaves the field. Both this and <see cref="OnVisualDamaged"/> then lose their listeners.</summary>
    public event Action<Visual>? OnVisualDestroyed;

    public enum VisType { Unit, Character, Projectile }

    public int Id { get; set; }

    public int Health { get; set; }

    public int MaxHealth { get; set; }

    public int Stars { get; set; }

    public VisType Type { get; set; }

    public CombatSide Side { get; protected set; }

    public bool UseHealthBar { get; set; }

    /// <summary>What its place in the lane added to the order of its sprites.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Set by the factory that makes the body.</summary>
    public Prototype Prototype { get; set; } = null!;

    /// <summary>Tells one use of a pooled body from the next.</summary>
    public int TimesReleased { get; private set; }

    public Context? Context { get; private set; }

    public CommonSpriteData CommonReset { get; private set; } = null!;

    /// <summary>The ids of the status effects that end with this use of the body.</summary>
    public List<string> RegisteredEffects { get; } = [];

    public IReadOnlyList<Addon> AddonList => addons;

    public IReadOnlyList<IValueChangeReactor> ValueChangeReactors => reactors;

    [RunTime]
    public bool UsingPoolSystem { get; set; }

    [RunTime]
    public Transform? ContainerTransform { get; set; }

    [RunTime]
    public bool FreeInPool
    {
        get;
        set => Owner.Park(field = value, ContainerTransform);
    }

    /// <summary>Whatever is alive has at least 1.</summary>
    public int HealthInPercentage => MaxHealth == 0 ? 0 : (int)Math.Max(100L * Health / MaxHealth, Health > 0 ? 1 : 0);

    public override void Init()
    {
        CommonReset = new CommonSpriteData(Owner);
        Animator = Get<StateAnimator>();
        shadow = BodyShadow.Of(this);
        AddRunTimePoints();
        foreach (var sprite in CommonReset.Sprites)
            sprite.Enabled = sprite.Sprite is not null;
    }

    /// <summary>Readies the body for one use in a battle. A body from a pool still has its add-ons.</summary>
    public void Init(Context context)
    {
        Context = context;
        pivotTransform = null;
        AnimStartEffect += context.Effects.OnAnimStartEffect;
        AnimEndEffect += context.Effects.OnAnimEndEffect;

        Bar.Add(this, context, showWithDelay: Type == VisType.Unit);
        if (Type == VisType.Unit && !NoAnimCulling)
            AnimatorCulling.Add(this);
        if (Type != VisType.Projectile)
        {
            VisibilityComponent.Add(this);
            ColorFilterAddon.Add(this, context);
        }

        InitReactors(context);
    }

    public virtual void SetTeam(CombatSide side)
    {
        Side = side;
        Transform.SetScaleX(Math.Abs(Transform.LocalScale.X) * (side == CombatSide.Enemy ? -1 : 1));
        Utils.FlipParticlesInSceneObject(Owner);
        if (Type == VisType.Unit)
            shadow?.ShowSide(side);
    }

    /// <summary>The battle has taken the body in, and its health is set.</summary>
    public void OnAdd()
    {
        if (GetAddon<Bar>() is { } bar)
        {
            bar.Owner.Active = UseHealthBar;
            bar.UpdateHealth();
        }

        NotifyReactors();
    }

    /// <summary>Shows the health that a blow has left.</summary>
    public void OnDamage()
    {
        var bar = GetAddon<Bar>();
        bar?.UpdateHealth();
        if (Health <= 0)
        {
            bar?.Owner.Active = false;
            OnVisualDamaged?.Invoke(this);
            if (Type == VisType.Character)
                SetAnimationState(AnimationStates.ToDying);
        }

        NotifyReactors();
    }

    /// <summary>Destroys the whole body, or returns it to its pool.</summary>
    public new virtual void Destroy()
    {
        OnVisualDestroyed?.Invoke(this);
        TimesReleased++;

        // Listeners know this use by its entity id, which another unit may have by the next one.
        OnVisualDamaged = OnVisualDestroyed = null;
        if (Context is not null)
        {
            AnimStartEffect -= Context.Effects.OnAnimStartEffect;
            AnimEndEffect -= Context.Effects.OnAnimEndEffect;
        }

        if (!UsingPoolSystem)
        {
            Owner.Destroy();
            return;
        }

        Reset();
        FreeInPool = true;
    }

    public virtual void Reset()
    {
        // The effects go first, so that what they undo as they stop is not undone twice.
        foreach (var id in RegisteredEffects.ToArray())
            Context?.Effects.Cancel(id);
        RegisteredEffects.Clear();
        CommonReset.Reset();
        (LastAnimatorSpeed, AnimatorTrigger) = (1, "");
    }

    public void RegisterStatusEffect(string id) => RegisteredEffects.Add(id);

    public void UnregisterStatusEffect(string id) => RegisteredEffects.Remove(id);

    public void InsertAddon(Addon addon) => addons.Add(addon);

    /// <summary>The first add-on of exactly this kind.</summary>
    public T? GetAddon<T>() where T : Addon => (T?)addons.Find(static addon => addon.GetType() == typeof(T));

    public void RemoveAddon<T>() where T : Addon => addons.Remove(GetAddon<T>()!);

    protected override void OnCreate() => Init();

    private void InitReactors(Context context)
    {
        reactors.Clear();
        if (Prototype.DestructionComponent is { } stages)
        {
            GetInChildren<DestructionComponent>()?.Owner.Destroy();
            var copy = context.ResourceManager.Instantiate(stages);
            copy.SetParent(Owner, keepWorldPose: false);
            reactors.Add(copy.Require<DestructionComponent>());
        }

        reactors.Add(Owner.GetOrAdd<ActiveLimitRoot>());
        foreach (var reactor in reactors)
            reactor.Init(HealthInPercentage, this, context.Effects);
    }

    private void NotifyReactors()
    {
        foreach (var reactor in reactors)
            reactor.ValueChanged(HealthInPercentage);
    }
}
