using App.Vis;

namespace App.Effects;

/// <summary>Makes the effects of one kind, each from that kind's own parameter record.</summary>
public interface IEffectFactory
{
    /// <summary>Null when there is nothing for the manager to add.</summary>
    IEffect? Create(EffectFactoryParam param, Context context);
}

/// <summary>The base of every factory's parameter record.</summary>
public abstract record EffectFactoryParam;
