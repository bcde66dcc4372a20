using App.Effects;
using Lib.Core;

namespace App.Vis;

/// <summary>An effect that belongs to a battlefield, which starts it. No manager lists it; the engine steps it.</summary>
public abstract class EnvEffect : BehaviourGod, IEffect
{
    [RunTime]
    public IEffectManager? EffectManager { get; set; }

    public string? Id { get; set; }

    public string Name => Owner.Name;

    SceneObject? IEffect.Owner { get; set; }

    public SceneObject Go() => Owner;

    public abstract bool IsRunning();

    public abstract void Run();

    public abstract bool Stop();

    void IEffect.Update() => Update();
}
