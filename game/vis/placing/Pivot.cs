using Lib.Core;

namespace App.Vis;

/// <summary>Marks the point of an object by which it is placed.</summary>
public sealed class Pivot : BehaviourGod
{
    /// <summary>From the object's origin.</summary>
    public Vector3 PivotPos;

    public void SetPosition(Vector3 position) => Transform.Position = position - PivotPos;
}
