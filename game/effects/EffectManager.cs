/*
 * Owns the list of running effects. The Start methods wrap their arguments in a parameter record,
 * and the private Start picks the factory by kind, creates the effect and passes it to Add, which
 * lists and runs it. Update steps the list and drops whatever has ended; Cancel and the animation
 * end event drop effects early. Effects call back into this class while they run, step or stop, so
 * the list can change in the middle of any of these.
 */
using App.Battle;
using App.Vis;

namespace App.Effects;

/// <summary>Keeps the running effects, and starts new ones through a factory for each kind.</summary>
public sealed class EffectManager : IEffectManager
{
    /// <summary>
    /// In order of adding, which makes a look-up by id return the oldest match.
    /// </summary>
    private readonly List<IEffect> effects = [];
    private readonly Context? context;
    private readonly Dictionary<string, IEffectFactory> factories = [];

    /// <param name="context">Null outside a battle, where effects are only added ready-made.</param>
    /// <param name="config">The kinds that can be started.</param>
    public EffectManager(Context? context, Config config)
    {
        this.context = context;
        // The entries are copied, so later changes to the config do not reach this manager.
        foreach (var (name, factory) in config.Factories)
            RegisterEffectFactory(name, factory);
    }

    public EffectLimiter Limiter { get; set; } = new();

    public IReadOnlyList<IEffect> Running => effects;

    public void RegisterEffectFactory(string name, IEffectFactory factory) => factories.TryAdd(name, factory);

    public void Add(IEffect? effect)
    {
        // A factory may have nothing to show and return null, which is passed over.
        if (effect is null)
            return;
        effect.EffectManager = this;
        effects.Add(effect);
        // Comes last, so that an effect which starts or cancels others from Run is already listed
        // and knows its manager.
        effect.Run();
    }

    // By index: effects add and cancel others as they step and stop.
    public void Update()
    {
        // Count is read anew on each pass, so an effect added during the loop gets its first step
        // in the same update.
        for (var i = 0; i < effects.Count; i++)
        {
            var effect = effects[i];
            if (Step(effect))
                continue;
            effect.Stop();
            effects.Remove(effect);
            // Removal shifts the rest down by one. With A, B, C and B ending at index 1, C moves
            // to 1, and stepping back makes the loop visit it next.
            i--;
        }
    }

    public void Cancel(IEffect effect)
    {
        // Taken off the list first, so code that runs inside Stop no longer finds it here.
        effects.Remove(effect);
        effect.Stop();
    }

    public void Cancel(string? id)
    {
        if (GetEffect(id) is { } effect)
            Cancel(effect);
        else
            context?.Log.Warning($"EffectManager.Cancel() not effect with id {id} found");
    }

    /// <summary>
    /// A null id matches the oldest effect that has no id.
    /// </summary>
    public IEffect? GetEffect(string? id) => effects.Find(effect => effect.Id == id);

    /// <summary>
    /// The casts here and below require units that are Visual objects; another implementation of
    /// the interface throws.
    /// </summary>
    public void StartImpactEffect(IVisualUnit attacker, IVisualUnit target) =>
        Start(Defs.Eff.Impact, new ImpactEffectFactory.Param((Visual)attacker, (Visual)target));

    public void StartSplashEffect(IVisualUnit attacker, float position) =>
        Start(Defs.Eff.Splash, new SplashEffectFactory.Param((Visual)attacker, position));

    public void StartAttackEffect(IVisualUnit attacker, IVisualUnit? target) =>
        Start(Defs.Eff.Attack, new AttackEffectFactory.Param((Visual)attacker));

    public void StartFlashEffect(IVisualUnit unit) => Start(Defs.Eff.Flash, new FlashEffectFactory.Param((Visual)unit));

    public void StartSummonEffect(IVisualUnit unit, IVisualUnit owner) =>
        Start(Defs.Eff.Summon, new SummonEffectFactory.Param((Visual)unit, (Visual)owner));

    public void StartDyingEffect(IVisualUnit unit) => Start(Defs.Eff.Die, new DyingEffectFactory.Param((Visual)unit));

    public void StartCastEffect(IVisualUnit source, IVisualUnit? target, EffectStats stats, EventReporter? reporter)
    {
        // A cast starts two effects from the same data, the general one and then the one specific
        // to the ability. The target may be null in both.
        Start(Defs.Eff.Cast, new CastAbilityEffectFactory.Param((Visual)source, target, stats));
        Start(Defs.Eff.AbilityComplex, new AbilityComplexEffectFactory.Param((Visual)source, target, stats));
    }

    public void StartHexCircleEffect(IVisualUnit unit, IVisualUnit owner, string? optionalPivot) =>
        Start(Defs.Eff.Hex, new HexCircleEffectFactory.Param((Visual)unit, (Visual)owner, optionalPivot));

    public void StartAbilityEffect(IVisualUnit owner) => Start(Defs.Eff.StaffAbility, new StaffAbilityEffectFactory.Param((Visual)owner));

    public void StartTransparencyEffect(IVisualUnit unit, float valueFrom, float valueTo, float duration, bool dontInterpolate) =>
        Start(Defs.Eff.Transparency, new TransparencyEffectFactory.Param((Visual)unit, valueFrom, valueTo, duration, dontInterpolate));

    public IEffect? StartStatusEffect(IVisualUnit target, string effectName, string effectId, bool stopOnVisualDamage) =>
        Start(Defs.Eff.Status, new StatusEffectFactory.Param((Visual)target, effectName, effectId, stopOnVisualDamage));

    public IEffect? StartUnitCastEffect(
        string castEffectName, IVisualUnit caster, IVisualUnit[] sources, int sourceCount, string effectId) =>
        Start(Defs.Eff.UnitCast, new UnitCastEffectFactory.Param((Visual)caster, sources, castEffectName, effectId, sourceCount));

    public IEffect? StartWorldPositionEffect(
        Vector3 position, string effectName, bool randomYOnPath, string? id = null, string? effectDir = null) =>
        Start(Defs.Eff.WorldPosition, new WorldPositionFactory.Param(effectName, effectDir, id, position, randomYOnPath));

    public void OnAnimStartEffect(VisualEffectParam param) => Start(Defs.Eff.AnimState, param);

    public void OnAnimEndEffect(VisualEffectParam param)
    {
        // The effect may have run out before its end event arrives, so a missing id is passed over
        // quietly, whereas Cancel by id logs a warning.
        if (GetEffect(param.Id) is not { } effect)
            return;
        effect.Stop();
        effects.Remove(effect);
    }

    /// <summary>False once the effect is over, or has been destroyed along with the body that it hung from.</summary>
    private static bool Step(IEffect effect)
    {
        // A dead object must not be updated. Update still calls Stop on the effect afterwards, so
        // its clean-up runs. An effect without an object of its own skips this check.
        if (effect.Go() is { } own && !own.IsAlive())
            return false;
        effect.Update();
        return effect.IsRunning();
    }

    private IEffect? Start(string kind, EffectFactoryParam param)
    {
        // An unregistered kind throws here. The context is null outside a battle, where this path
        // is not meant to be used.
        var effect = factories[kind].Create(param, context!);
        Add(effect);
        return effect;
    }

    public sealed class Config
    {
        public Dictionary<string, IEffectFactory> Factories { get; } = [];
    }
}
