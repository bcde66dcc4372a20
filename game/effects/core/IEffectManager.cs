using App.Battle;
using App.Vis;

namespace App.Effects;

/// <summary>Keeps the running effects, and starts new ones through a factory for each kind.</summary>
public interface IEffectManager
{
    EffectLimiter Limiter { get; set; }

    /// <summary>Steps every effect and drops those that are over.</summary>
    void Update();

    /// <summary>The first factory of a name stays.</summary>
    void RegisterEffectFactory(string name, IEffectFactory factory);

    /// <summary>Lists the effect and runs it.</summary>
    void Add(IEffect? effect);

    /// <summary>Stops the effect, whether or not it is listed.</summary>
    void Cancel(IEffect effect);

    void Cancel(string? id);

    IEffect? GetEffect(string? id);

    void StartImpactEffect(Visual attacker, Visual target);

    void StartSplashEffect(Visual attacker, float position);

    void StartAttackEffect(Visual attacker, Visual? target);

    void StartFlashEffect(Visual unit);

    void StartSummonEffect(Visual unit, Visual owner);

    void StartDyingEffect(Visual unit);

    void StartCastEffect(Visual source, Visual? target, EffectStats stats);

    void StartHexCircleEffect(Visual unit, Visual owner, string? optionalPivot = null);

    void StartAbilityEffect(Visual owner);

    void StartTransparencyEffect(Visual unit, float valueFrom, float valueTo, float duration, bool dontInterpolate = false);

    /// <summary>With <paramref name="stopOnVisualDamage"/> it ends as the target dies, and otherwise when its body is removed.</summary>
    IEffect? StartStatusEffect(Visual target, string effectName, string effectId, bool stopOnVisualDamage);

    IEffect? StartUnitCastEffect(string castEffectName, Visual caster, IVisualUnit[] sources, int sourceCount, string effectId);

    IEffect? StartWorldPositionEffect(Vector3 position, string effectName, bool randomYOnPath, string? id = null, string? effectDir = null);

    void OnAnimStartEffect(VisualEffectParam param);

    void OnAnimEndEffect(VisualEffectParam param);
}
