using Lib.Core;

namespace App.Vis;

/// <summary>Holds its object at an offset, in the world, from another.</summary>
public sealed class PositionKeeper : BehaviourGod
{
    public Transform? ParentTransform;
    public Vector3 Offset;

    public void Follow()
    {
        if (ParentTransform is not null && ParentTransform.Owner.IsAlive())
            Transform.Position = ParentTransform.Position + Offset;
    }

    protected override void OnLateUpdate() => Follow();
}
