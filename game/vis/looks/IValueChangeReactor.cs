using App.Effects;

namespace App.Vis;

/// <summary>Changes a body's look with its health, in percent. It hears of damage, but not of healing.</summary>
public interface IValueChangeReactor
{
    void Init(int value, Visual visual, IEffectManager effectManager);

    void ValueChanged(int value);
}
