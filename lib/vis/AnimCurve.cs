using Lib.Core;

namespace Lib.Vis;

/// <summary>An editable curve. Edits make a new curve, since copies of a template share the authored one.</summary>
public class AnimCurve : BehaviourGod
{
    public Curve Curve { get; set; } = new();

    public float MinValue => Curve.Keys.Select(key => key.Value).DefaultIfEmpty(float.MaxValue).Min();

    public float MaxValue => Curve.Keys.Select(key => key.Value).DefaultIfEmpty(float.MinValue).Max();

    public void ShiftValues(float by) => ChangeValues(value => value + by);

    public void MultiplyValues(float by) => ChangeValues(value => value * by);

    private void ChangeValues(Func<float, float> change) =>
        Curve = new([.. Curve.Keys.Select(key => key with { Value = change(key.Value) })]);
}
