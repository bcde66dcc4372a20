using App.Vis;

namespace App.Effects;

/// <summary>Turns one kind of battle event into an effect.</summary>
public interface IEffectFactory
{
    /// <summary>The effect for the manager to add; null when there is none, or when it has been added already.</summary>
    IEffect? Create(EffectFactoryParam param, Context context);
}

/// <summary>The base of what is handed to a factory.</summary>
public abstract record EffectFactoryParam
{
    public object? CustomData { get; set; }
}
