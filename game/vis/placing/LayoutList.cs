/*
 * Lays the children out afresh each frame, so added or removed ones need no call here.
 */
using Lib.Core;

namespace App.Vis;

/// <summary>Keeps its children in a centred row.</summary>
public sealed class LayoutList : BehaviourGod
{
    public Vector3 ItemSize;

    protected override void Update()
    {
        var items = Owner.Children;
        // Three items of width 2 stand at -2, 0 and 2; two stand at -1 and 1.
        for (var i = 0; i < items.Count; i++)
            items[i].Transform.LocalPosition = new Vector3((i - (items.Count - 1) / 2f) * ItemSize.X, 0, 0);
    }
}
