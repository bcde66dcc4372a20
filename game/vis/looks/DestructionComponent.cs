using App.Battle;
using App.Effects;
using Lib.Core;
using Lib.Vis;

namespace App.Vis;

/// <summary>Plays an effect when a body's health falls to one of its stages; of several passed at once, only the first.</summary>
public sealed class DestructionComponent : BehaviourGod, IValueChangeReactor
{
    public List<DamageStage> DamageStages = [];

    private int lastValue;
    private Visual visual = null!;
    private IEffectManager effectManager = null!;

    public void Init(int value, Visual visual, IEffectManager effectManager) =>
        (lastValue, this.visual, this.effectManager) = (int.MaxValue, visual, effectManager);

    public void ValueChanged(int value)
    {
        if (DamageStages.Find(stage => value <= stage.Value && stage.Value < lastValue) is { } passed)
            PlayStage(passed);
        lastValue = value;
    }

    public void PlayStage(DamageStage stage)
    {
        var effect = visual.Context!.ResourceManager.Instantiate(stage.Effect).Require<BaseEffect>();
        effect.Subject = visual.Owner;
        BaseEffect.Create(effect, visual.Center.Position, visual.Side == CombatSide.Enemy, visual.Context);
        Utils.SetSortingOrderOffsetAbove(visual.Owner, effect.Owner);
        effectManager.Add(effect);
    }

    /// <summary>A health percentage and the effect for reaching it.</summary>
    public sealed record DamageStage(int Value, Template Effect);
}
