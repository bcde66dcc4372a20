using Lib.Core;
using Lib.Vis;

namespace App.Vis;

/// <summary>Sorts the sprites below it as if they stood at a random depth of the lane, whatever their body's own.</summary>
public sealed class PathPositionOverrider : BehaviourGod, IPathPositionOverrider
{
    /// <summary>0 is the far side of the lane, 1 the near.</summary>
    public float From, To;

    public float Get() => Rng.Range(From, To);
}
