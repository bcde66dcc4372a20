using App.Battle;
using App.Vis;
using Lib.Vis;

namespace App.Effects;

/// <summary>A factory for one type of request, with the steps that the factories share.</summary>
public abstract class EffectFactory<TParam> : IEffectFactory where TParam : EffectFactoryParam
{
    public IEffect? Create(EffectFactoryParam param, Context context) => Create((TParam)param, context);

    protected abstract IEffect? Create(TParam param, Context context);

    /// <summary>Places one of a prototype's effects, mirrored for the player's side, in front of a body.</summary>
    protected static BaseEffect Place(Template template, Vector3 position, Visual source, Visual owner, Visual above, Context context)
    {
        var effect = context.Copy(template);
        BaseEffect.Create(effect, position, source.Side == CombatSide.Player, context);
        (effect.Subject, effect.Id) = (owner.Owner, effect.Name + owner.Id);
        Utils.SetSortingOrderOffsetAbove(above.Owner, effect.Owner, Staging.AboveFloor);
        return effect;
    }

    /// <summary>Gives an effect on a body's look its id, and has the body's death cancel it.</summary>
    protected static IEffect UntilDeath(IEffect effect, string idPrefix, Visual unit, Context context)
    {
        var id = effect.Id = idPrefix + unit.Id;
        effect.Owner = unit.Owner;
        unit.OnVisualDamaged += _ => context.Effects.Cancel(id);
        return effect;
    }
}
