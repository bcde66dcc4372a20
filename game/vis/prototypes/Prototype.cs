using Engine.Audio;
using Engine.Drawing;
using Lib.Dbg;

namespace App.Vis;

/// <summary>How a unit, summoner, projectile, skill or consumable is shown: a body for each star count, and what goes with it.</summary>
public sealed class Prototype : Component
{
    /// <summary>When not empty, a point is first looked for as its name, "_" and this.</summary>
    public string VisualPreset = "";
    public List<CustomData> CustomDatas = [];
    public List<StarsVisual> Stars = [];
    public List<AudioClip> AttackSfx = [], ImpactSfx = [], DeathSfx = [], SummonSfx = [];

    /// <summary>Itself a prototype template.</summary>
    public Template? Projectile;
    public Template? AttackEffect, ImpactEffect, SummonEffect, AbilityEffect;
    public Template? HealthBar;

    /// <summary>A template with a <see cref="Vis.DestructionComponent"/>.</summary>
    public Template? DestructionComponent;
    public bool DontUseGroundTouchEffect;
    public bool UseHealthBar;
    public List<StateEffect> StateEffects = [];

    public CustomData? GetCustomData(string key) => CustomDatas.Find(data => data.Key == key);

    /// <summary>The body for a star count; for a count without a variant, the first body there is.</summary>
    public Template? GetBattleVisual(int stars)
    {
        if (Variant(stars) is { } exact)
            return exact.BattleVisual;

        Log.Warning($"Prototype.GetBattleVisual() {Owner.Name} no star definition {stars} found! ");
        if (Stars.Find(variant => variant.BattleVisual is not null) is not { } fallback)
            return null;

        Log.Warning($"Prototype.GetBattleVisual() using {fallback.Stars} version");
        return fallback.BattleVisual;
    }

    public Sprite? GetUiVisual(int stars) => Variant(stars)?.UiVisual;

    private StarsVisual? Variant(int stars) => Stars.Find(variant => variant.Stars == stars);

    public sealed record CustomData(string Key, string Value);

    public sealed record StarsVisual(int Stars, Template? BattleVisual, Sprite? UiVisual = null);

    /// <summary>An effect that runs at the named child while the animator is in a state.</summary>
    public sealed record StateEffect(string State, string TransformName, Template EffectTemplate);
}
