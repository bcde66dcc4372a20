/*
 * Owns the list of running effects and steps them once per Update. The Start methods wrap their
 * arguments in a parameter record, and the private Start picks the factory by kind, creates the
 * effect and hands it to Add, which lists and runs it. An effect leaves the list when IsRunning
 * turns false or when it is cancelled, and is stopped in both cases.
 */
using App.Battle;
using App.Vis;

namespace App.Effects;

/// <inheritdoc cref="IEffectManager"/>
/// <param name="context">Null for the interface's manager, which only runs the effects that it is given.</param>
public sealed class EffectManager(Context? context, EffectManager.Config config) : IEffectManager
{
    private readonly List<IEffect> effects = [];
    /// <summary>
    /// A copy, so factories registered later don't alter the config.
    /// </summary>
    private readonly Dictionary<string, IEffectFactory> factories = new(config.Factories);

    public EffectLimiter Limiter { get; set; } = new();

    /// <summary>
    /// A name that already has a factory keeps it.
    /// </summary>
    public void RegisterEffectFactory(string name, IEffectFactory factory) => factories.TryAdd(name, factory);

    public void Add(IEffect? effect)
    {
        if (effect is null)
            return;

        // The manager is set and the effect listed before Run, so that Run can already start, find
        // or cancel effects, itself included.
        effect.EffectManager = this;
        effects.Add(effect);
        effect.Run();
    }

    public void Update()
    {
        // By position, since an effect may add others as it is stepped or stopped, or cancel any, itself included.
        for (var i = 0; i < effects.Count;)
        {
            var effect = effects[i];
            effect.Update();
            // Remove returns false if the effect was cancelled during its own Update, which spares
            // it a second Stop.
            if (!effect.IsRunning() && effects.Remove(effect))
                effect.Stop();
            // Moves on only if the effect still holds its place. In A, B, C, when B ends at index
            // 1, C slides into 1 and is stepped next.
            if (i < effects.Count && effects[i] == effect)
                i++;
        }
    }

    public void Cancel(IEffect effect)
    {
        // Taken off the list first, so that a Stop which starts or cancels other effects works on
        // a list without this one.
        effects.Remove(effect);
        effect.Stop();
    }

    /// <summary>
    /// An unknown id is no error: it is logged if there is a context, and otherwise ignored.
    /// </summary>
    public void Cancel(string? id)
    {
        if (GetEffect(id) is { } effect)
            Cancel(effect);
        else
            context?.Log.Warning($"EffectManager.Cancel() not effect with id {id} found");
    }

    /// <summary>
    /// Returns the earliest added match, or null.
    /// </summary>
    public IEffect? GetEffect(string? id) => effects.Find(effect => effect.Id == id);

    public void StartImpactEffect(Visual attacker, Visual target) => Start(Defs.Eff.Impact, new ImpactEffectFactory.Param(attacker, target));

    public void StartSplashEffect(Visual attacker, float position) =>
        Start(Defs.Eff.Splash, new SplashEffectFactory.Param(attacker, position));

    public void StartAttackEffect(Visual attacker, Visual? target) => Start(Defs.Eff.Attack, new AttackEffectFactory.Param(attacker));

    public void StartFlashEffect(Visual unit) => Start(Defs.Eff.Flash, new FlashEffectFactory.Param(unit));

    public void StartSummonEffect(Visual unit, Visual owner) => Start(Defs.Eff.Summon, new SummonEffectFactory.Param(unit, owner));

    public void StartDyingEffect(Visual unit) => Start(Defs.Eff.Die, new DyingEffectFactory.Param(unit));

    /// <summary>
    /// One cast starts two effects, the cast itself and the spell's own, from the same three
    /// values.
    /// </summary>
    public void StartCastEffect(Visual source, Visual? target, EffectStats stats)
    {
        Start(Defs.Eff.Cast, new CastAbilityEffectFactory.Param(source, target, stats));
        Start(Defs.Eff.AbilityComplex, new AbilityComplexEffectFactory.Param(source, target, stats));
    }

    public void StartHexCircleEffect(Visual unit, Visual owner, string? optionalPivot = null) =>
        Start(Defs.Eff.Hex, new HexCircleEffectFactory.Param(unit, owner, optionalPivot));

    public void StartAbilityEffect(Visual owner) => Start(Defs.Eff.StaffAbility, new StaffAbilityEffectFactory.Param(owner));

    public void StartTransparencyEffect(Visual unit, float valueFrom, float valueTo, float duration, bool dontInterpolate = false) =>
        Start(Defs.Eff.Transparency, new TransparencyEffectFactory.Param(unit, valueFrom, valueTo, duration, dontInterpolate));

    public IEffect? StartStatusEffect(Visual target, string effectName, string effectId, bool stopOnVisualDamage) =>
        Start(Defs.Eff.Status, new StatusEffectFactory.Param(target, effectName, effectId, stopOnVisualDamage));

    public IEffect? StartUnitCastEffect(string castEffectName, Visual caster, IVisualUnit[] sources, int sourceCount, string effectId) =>
        Start(Defs.Eff.UnitCast, new UnitCastEffectFactory.Param(caster, sources, castEffectName, effectId, sourceCount));

    public IEffect? StartWorldPositionEffect(
        Vector3 position, string effectName, bool randomYOnPath, string? id = null, string? effectDir = null) =>
        Start(Defs.Eff.WorldPosition, new WorldPositionFactory.Param(effectName, effectDir, id, position, randomYOnPath));

    /// <summary>
    /// BaseEffect.Run attaches this to its start event, and the request serves directly as the
    /// factory's parameter.
    /// </summary>
    public void OnAnimStartEffect(VisualEffectParam param) => Start(Defs.Eff.AnimState, param);

    public void OnAnimEndEffect(VisualEffectParam param)
    {
        // The effect may have ended before its animation did, so a missing one is passed over
        // without a warning.
        if (GetEffect(param.Id) is { } effect)
            Cancel(effect);
    }

    private IEffect? Start(string kind, EffectFactoryParam param)
    {
        // An unregistered kind throws here. A null from the factory is ignored by Add and handed
        // back to the caller.
        var effect = factories[kind].Create(param, context ?? throw new InvalidOperationException("Only a battle starts effects by kind."));
        Add(effect);
        return effect;
    }

    /// <summary>The factory for each kind of effect.</summary>
    public sealed class Config
    {
        public Dictionary<string, IEffectFactory> Factories { get; } = [];
    }
}
