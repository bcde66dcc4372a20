using Lib.Core;

namespace App.Vis;

/// <summary>Moves its object, as it is created, to a random place in a box around it.</summary>
public sealed class PositionRandomizer : BehaviourGod
{
    /// <summary>The size of the box.</summary>
    public Vector3 RandomizedShift;

    protected override void OnCreate() => Transform.Position += RandomizedShift * new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, 0);
}
