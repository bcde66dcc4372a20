using App.Effects;
using Lib.Core;

namespace App.Vis;

/// <summary>A piece of a body that shows only within a range of health percentages, both ends included.</summary>
public sealed class ActiveLimit : BehaviourGod
{
    public int From, To;

    public void Actualize(int value) => Owner.Active = From <= value && value <= To;
}

/// <summary>Keeps every <see cref="ActiveLimit"/> of a body up to date.</summary>
public sealed class ActiveLimitRoot : BehaviourGod, IValueChangeReactor
{
    private List<ActiveLimit>? activeLimitGos;

    public int Value { get; private set; }

    public void Init(int value, Visual visual, IEffectManager effectManager)
    {
        Value = value;
        activeLimitGos ??= GetAllInChildren<ActiveLimit>(includeInactive: true);
    }

    public void ValueChanged(int value)
    {
        Value = value;
        activeLimitGos?.ForEach(limit => limit.Actualize(value));
    }
}
