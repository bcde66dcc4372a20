namespace App.Tutorials;

/// <summary>A test of one property of a holder, such as a mission or the player.</summary>
public abstract class PropertyCondition<THolder>
{
    public abstract bool IsFulfilled(THolder holder);
}

/// <summary>The property is at least a value.</summary>
public sealed class IntPropertyCondition<THolder>(Func<THolder, int> property, int intValue) : PropertyCondition<THolder>
{
    public override bool IsFulfilled(THolder holder) => property(holder) >= intValue;
}

/// <summary>The property is exactly a text.</summary>
public sealed class StringPropertyCondition<THolder>(Func<THolder, string?> property, string? strValue) : PropertyCondition<THolder>
{
    public override bool IsFulfilled(THolder holder) => property(holder) == strValue;
}
