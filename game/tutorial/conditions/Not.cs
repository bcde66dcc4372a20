namespace App.Tutorials;

/// <summary>The other condition does not hold.</summary>
public sealed class Not(Condition condition) : Condition
{
    public override bool IsFulfilled() => !condition.IsFulfilled();
}
