using Lib.Core;

namespace Lib.Vis;

/// <summary>Puts its tree on the sorting layer and the object layer of one name when it is created.</summary>
public class SortingLayer : BehaviourGod
{
    public string SortingLayerName { get; set; } = "Default";

    public void ApplySortingLayer(string layerName)
    {
        Utils.SetSortingLayer(Owner, layerName);
        Utils.SetLayer(Owner, layerName);
        SortingLayerName = layerName;
    }

    public void ApplySortingOrderOffset(int offset) => Utils.SetSortingOrderOffset(offset, Owner);

    protected override void OnCreate() => ApplySortingLayer(SortingLayerName);
}
