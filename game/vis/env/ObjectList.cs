using App.Shell;
using Lib.Core;
using Lib.Vis;

namespace App.Vis;

/// <summary>A place in the scenery that shows one of several objects, picked anew for each battle.</summary>
public sealed class ObjectList : BehaviourGod
{
    /// <summary>A null entry leaves the place as it is.</summary>
    public List<Template?> Objects = [];

    /// <summary>Added to the orders of the object: the place in its layer's order that the slot holds for it.</summary>
    public int SortingOrderOffset;

    public SceneObject? ActiveInstance { get; private set; }

    public void InstantiateRandom()
    {
        if (Objects.Count > 0)
            Instantiate(Rng.Range(0, Objects.Count));
    }

    public void Instantiate(int index)
    {
        if (Objects[index] is not { } template)
            return;

        ActiveInstance?.Destroy();
        ActiveInstance = Root.Instance.Res.Instantiate(template).OnLayer(Owner.Layer).At(0, 0);
        ActiveInstance.SetParent(Owner, keepWorldPose: false);
        ActiveInstance.Get<Pivot>()?.SetPosition(Transform.Position);
        if (FindParent<SortingLayer>() is { } sorting)
        {
            Utils.SetLayer(Owner, sorting.SortingLayerName);
            Utils.SetSortingLayer(Owner, sorting.SortingLayerName);
        }

        Utils.SetSortingOrderOffset(SortingOrderOffset, Owner);
    }

    protected override void OnCreate() => Owner.DestroyChildren();
}
