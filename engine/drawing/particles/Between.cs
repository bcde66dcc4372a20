namespace Engine.Drawing;

/// <summary>A number drawn afresh each time. Write <c>2f</c> for a fixed one and <c>(1f, 3f)</c> for a range.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Min == Max ? Min : Rng.Range(Min, Max);
}
