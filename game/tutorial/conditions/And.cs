namespace App.Tutorials;

/// <summary>Both hold; the second is asked only if the first does.</summary>
public sealed class And(Condition condition1, Condition condition2) : Condition
{
    public override bool IsFulfilled() => condition1.IsFulfilled() && condition2.IsFulfilled();
}
