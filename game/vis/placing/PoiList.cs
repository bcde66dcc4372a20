using Lib.Core;

namespace App.Vis;

/// <summary>Names the point of a body at which a status effect attaches.</summary>
public sealed class PoiList : BehaviourGod
{
    public string PoiName = Defs.Poi.TopCenter;
}
