using App.Battle;
using App.Vis;

namespace App.Effects;

/// <summary>Makes the named effect of a cast on several units.</summary>
public sealed class UnitCastEffectFactory : EffectFactory<UnitCastEffectFactory.Param>
{
    protected override IEffect? Create(Param param, Context context)
    {
        if (context.ResourceManager.LoadTemplate(Paths.StatusEffectDir + param.EffectName) is { } template)
            return UnitCastEffect.Set((UnitCastEffect)context.Copy(template), param.Source.Side == CombatSide.Player, param, context);
        context.Log.Error($"UnitCastEffectFactory.Create() {param.EffectName} no prefab found");
        return null;
    }

    /// <summary>The targets are a buffer, of which the first <paramref name="TargetCount"/> count.</summary>
    public sealed record Param(Visual Source, IVisualUnit[] Targets, string EffectName, string EffectId, int TargetCount)
        : EffectFactoryParam;
}
