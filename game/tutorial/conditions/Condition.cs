namespace App.Tutorials;

/// <summary>Something that must hold for a part to start. It reads the live game each time it is asked.</summary>
public abstract class Condition
{
    public abstract bool IsFulfilled();
}
