using App.Battle;

namespace App.Effects;

/// <summary>Starts, steps and cancels visual effects.</summary>
public interface IEffectManager
{
    EffectLimiter Limiter { get; set; }

    void Update();

    /// <summary>The first factory of a name stays.</summary>
    void RegisterEffectFactory(string name, IEffectFactory factory);

    /// <summary>Lists an effect and runs it.</summary>
    void Add(IEffect? effect);

    /// <summary>Stops an effect, listed or not.</summary>
    void Cancel(IEffect effect);

    void Cancel(string? id);

    IEffect? GetEffect(string? id);

    void StartImpactEffect(IVisualUnit attacker, IVisualUnit target);

    void StartSplashEffect(IVisualUnit attacker, float position);

    void StartAttackEffect(IVisualUnit attacker, IVisualUnit? target);

    void StartFlashEffect(IVisualUnit unit);

    void StartSummonEffect(IVisualUnit unit, IVisualUnit owner);

    void StartDyingEffect(IVisualUnit unit);

    void StartCastEffect(IVisualUnit source, IVisualUnit? target, EffectStats stats, EventReporter? reporter);

    void StartHexCircleEffect(IVisualUnit unit, IVisualUnit owner, string? optionalPivot);

    void StartAbilityEffect(IVisualUnit owner);

    void StartTransparencyEffect(IVisualUnit unit, float valueFrom, float valueTo, float duration, bool dontInterpolate);

    /// <summary>Ends at the latest when the target dies (<paramref name="stopOnVisualDamage"/>) or else when its body goes.</summary>
    IEffect? StartStatusEffect(IVisualUnit target, string effectName, string effectId, bool stopOnVisualDamage);

    IEffect? StartUnitCastEffect(string castEffectName, IVisualUnit caster, IVisualUnit[] sources, int sourceCount, string effectId);

    IEffect? StartWorldPositionEffect(Vector3 position, string effectName, bool randomYOnPath, string? id = null, string? effectDir = null);

    void OnAnimStartEffect(VisualEffectParam param);

    void OnAnimEndEffect(VisualEffectParam param);
}
