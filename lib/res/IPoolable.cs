namespace Lib.Res;

/// <summary>The component by which a pooled object is lent out and returned.</summary>
public interface IPoolable
{
    /// <summary>Where the object waits while it is free.</summary>
    Transform? ContainerTransform { get; set; }

    /// <summary>True hides the object under its container; false shows it at the top level. The pool keeps no flag of its own.</summary>
    bool FreeInPool { get; set; }

    /// <summary>Set when the object joins a pool: its owner then frees it instead of destroying it.</summary>
    bool UsingPoolSystem { get; set; }

    /// <summary>Never called by the pool.</summary>
    void Reset();
}
